namespace Engine;

/// <summary>
/// An ordered set with constant-time removal that may change while it is walked by index. A removed item leaves a
/// null behind until its owner calls <see cref="Compact"/> between walks.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _indices = new(ReferenceEqualityComparer.Instance);

    /// <summary>How far to walk, gaps included.</summary>
    public int Slots => _slots.Count;

    public int Count => _indices.Count;

    public T? this[int slot] => _slots[slot];

    public bool Contains(T item) => _indices.ContainsKey(item);

    public void Add(T item)
    {
        if (_indices.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_indices.Remove(item, out var slot))
            _slots[slot] = null;
    }

    /// <summary>Closes the gaps once they are numerous enough to be worth it.</summary>
    public void Compact()
    {
        if ((Slots - Count) * 4 <= Slots)
            return;

        var kept = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is not { } item)
                continue;

            _indices[item] = kept;
            _slots[kept++] = item;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }
}
