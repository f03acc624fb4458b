/*
 * Keeps units in an unordered list beside a map from each unit to its slot, so that adding and
 * removing need no search. Add, Remove and Clear must change both together. The sorted view is
 * separate: its first read in a frame rebuilds it, and later changes in that frame do not show in
 * it.
 */
namespace Game.Battle;

/// <summary>A set of units with constant-time removal and a sorted view that is rebuilt at most once a frame.</summary>
internal sealed class UnitSet(Func<Vector2, float> sortKey)
{
    private readonly List<IAttackable> _units = [];
    private readonly Dictionary<IAttackable, int> _indices = [];
    private readonly List<SortEntry> _order = [];
    private readonly List<IAttackable> _sorted = [];
    private long _sortedFrame = -1;

    public IReadOnlyList<IAttackable> Units => _units;

    public IReadOnlyList<IAttackable> Sorted
    {
        get
        {
            if (_sortedFrame != Time.Frame)
                Sort();

            return _sorted;
        }
    }

    public void Add(IAttackable unit)
    {
        // The count before the append is the slot the unit will take; a unit already present is
        // left alone.
        if (_indices.TryAdd(unit, _units.Count))
            _units.Add(unit);
    }

    public void Remove(IAttackable unit)
    {
        if (!_indices.Remove(unit, out var index))
            return;

        // The last unit fills the gap: removing B from [A, B, C, D] gives [A, D, C], with D's
        // index now 1. If the unit was itself last, shrinking is enough.
        var last = _units[^1];
        _units.RemoveAt(_units.Count - 1);
        if (index == _units.Count)
            return;

        _units[index] = last;
        _indices[last] = index;
    }

    public void Clear()
    {
        _units.Clear();
        _indices.Clear();
    }

    private void Sort()
    {
        _sortedFrame = Time.Frame;
        _order.Clear();
        for (var i = 0; i < _units.Count; i++)
            _order.Add(new SortEntry(sortKey(_units[i].Position), i));

        _order.Sort();
        _sorted.Clear();
        foreach (var entry in _order)
            _sorted.Add(_units[entry.Index]);
    }

    // The index breaks ties, which keeps the sort stable.
    private readonly record struct SortEntry(float Key, int Index) : IComparable<SortEntry>
    {
        public int CompareTo(SortEntry other) => Key == other.Key ? Index.CompareTo(other.Index) : Key.CompareTo(other.Key);
    }
}
