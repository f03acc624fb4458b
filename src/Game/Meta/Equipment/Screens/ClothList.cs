/*
 * Keeps one tile per item in a dictionary and the padding tiles in a queue. OnEnable builds the
 * tiles from the free items, the listener methods then follow single changes, and OnDisable marks
 * the items as seen and throws the tiles away. Arrange brings padding and order up to date, so it
 * runs after tiles are added, hidden or shown again.
 */
using Game.Meta.MergeClothSys.UI;
using Game.Meta.SlotSys;
using Game.Utils;

namespace Game.Meta.ClothSys.UI;

/// <summary>The backpack: a tile for every free item, rarest first, padded with empty ones. It exists only while shown.</summary>
public sealed class ClothList : VexBehaviour, ISlotSystemListener, IClothSystemListener, IMergeListener
{
    [Designer] private readonly ClothVisual _clothPrefab = null!;
    [Designer] private readonly int _minCountSlots = 20;

    /// <summary>Told after each rearrangement whether no item is shown, so that an empty backpack can say why.</summary>
    [Designer] private readonly Signal<bool> _onEmpty = new();
    [Inject] private readonly ClothSystem _clothSystem = null!;
    /// <summary>
    /// Also holds the hidden tiles of items equipped since the backpack was opened.
    /// </summary>
    private readonly Dictionary<Cloth, ClothVisual> _clothVisuals = [];
    private readonly Queue<ClothVisual> _emptySlots = [];

    public void Equip(Cloth cloth)
    {
        if (!_clothVisuals.TryGetValue(cloth, out var tile))
            return;

        // The tile is hidden and kept, so that UnEquip can simply show it again.
        tile.SetActive(false);
        Arrange();
    }

    public void UnEquip(Cloth cloth)
    {
        // An item that was already worn when the backpack opened has no tile yet, because OnEnable
        // spawns free items only.
        if (_clothVisuals.TryGetValue(cloth, out var tile))
            tile.SetActive(true);
        else
            Spawn(cloth);

        Arrange();
    }

    public void ClothAdded(Cloth cloth, DynamicArguments? args)
    {
        // Each item of a batch gets its tile at once, but the sorting waits for the last one.
        Spawn(cloth);
        if (CollectionTag.EndsBatch(args))
            Arrange();
    }

    public void ClothRemoved(Cloth cloth, DynamicArguments? args)
    {
        if (_clothVisuals.Remove(cloth, out var tile))
            tile.Owner.Destroy();
    }

    // What a merge made is shown, wherever the backpack had been scrolled to; the rarest comes first.
    public void OnMerged(IReadOnlyCollection<Cloth> rewards) => TimerExtension.NextFrame(this, () =>
    {
        // Rewards without a tile here are left out; when none remains, MaxBy gives null and
        // nothing scrolls.
        var rarest = rewards.Where(_clothVisuals.ContainsKey).MaxBy(cloth => cloth.Rarity.Rating);
        if (rarest is not null && GetInParents<ScrollView>() is { } scroll)
            scroll.Reveal(_clothVisuals[rarest].Box);
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var cloth in _clothSystem.FreeClothes)
            Spawn(cloth);

        Arrange();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // Each announcement writes the whole record, so items that were seen before are passed over.
        foreach (var cloth in _clothVisuals.Keys.Where(cloth => !cloth.Checked))
            cloth.CheckAndAnnounce();

        _clothVisuals.Clear();
        _emptySlots.Clear();
        Transform.DestroyAllChildren();
    }

    private static void OnTilePressed(ClothVisual tile) =>
        VexEventSystem.Instance.GetVexAction<IClothVisualListener>(listener => listener.OnClothSelected(tile));

    /// <summary>
    /// Add throws for an item that already has a tile, so callers must pass only items without one.
    /// </summary>
    private void Spawn(Cloth cloth) => _clothVisuals.Add(cloth, MakeTile(cloth));

    private ClothVisual MakeTile(Cloth? cloth)
    {
        var tile = _clothPrefab.Instantiate(Transform);
        tile.Initialize(cloth, OnTilePressed, showCheck: true);
        return tile;
    }

    private void Arrange()
    {
        var shown = _clothVisuals.Values.Count(tile => tile.Owner.IsActiveSelf);
        // With a minimum of 20 and 17 items shown, 3 empty tiles are wanted; from 20 items on,
        // none.
        var wanted = Math.Max(0, _minCountSlots - shown);
        while (_emptySlots.Count < wanted)
            _emptySlots.Enqueue(MakeTile(null));
        while (_emptySlots.Count > wanted)
            _emptySlots.Dequeue().Owner.Destroy();

        // Slot and type break ties in rarity, so that alike items lie together; ordinal comparison
        // keeps the order the same in every culture.
        var sorted = _clothVisuals
            .OrderByDescending(entry => entry.Key.Rarity.Rating)
            .ThenBy(entry => entry.Key.Scriptable.CharacterSlot.GUID, StringComparer.Ordinal)
            .ThenBy(entry => entry.Key.Scriptable.GUID, StringComparer.Ordinal)
            .Select(entry => entry.Value);
        // Hidden tiles take positions too, which does not disturb the order of the shown ones, and
        // the padding comes last.
        foreach (var (position, tile) in sorted.Concat(_emptySlots).Index())
            tile.Transform.SiblingIndex = position;

        _onEmpty.Invoke(shown == 0);
    }
}
