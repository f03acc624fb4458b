using Game.Meta.ClothSys;
using Game.Meta.MergeClothSys.UI;
using Game.RaritySys;

namespace Game.Meta.MergeClothSys;

/// <summary>Turns every three free items of one type and rarity into one of the next rarity.</summary>
[AutoRegistry]
public sealed class MergeClothSystem : VexSystemBase
{
    public const int GroupSize = 3;

    [Inject] private readonly ClothSystem _clothSystem = null!;
    [Inject] private readonly RaritySettings _raritySettings = null!;
    private readonly List<Cloth> _cachedMergeGroups = [];

    public bool CheckExistToMerge() => FindTriples().Any();

    /// <summary>Chooses the items that the next <see cref="Merge"/> will use up, three by three.</summary>
    public IReadOnlyList<Cloth> GetMergeGroups()
    {
        _cachedMergeGroups.Clear();
        _cachedMergeGroups.AddRange(FindTriples().SelectMany(triple => triple));
        return _cachedMergeGroups;
    }

    public void Merge()
    {
        // The choice may be stale: an item can have been equipped since it was made.
        var free = _clothSystem.FreeClothes.ToHashSet();
        var triples = _cachedMergeGroups.Chunk(GroupSize).Where(free.IsSupersetOf).ToList();
        _cachedMergeGroups.Clear();

        var made = triples.ConvertAll(triple => triple[0].Scriptable.GetInstance(_raritySettings.GetNextRarity(triple[0].Rarity)!));
        _clothSystem.RemoveCloths([.. triples.SelectMany(triple => triple)]);
        _clothSystem.AddCloths(made);
        GetVexAction<IMergeListener>(listener => listener.OnMerged(made));
    }

    private IEnumerable<Cloth[]> FindTriples() =>
        _clothSystem.FreeClothes
            .GroupBy(cloth => new Pair(cloth.Scriptable, cloth.Rarity))
            .Where(group => CanRise(group.Key.Rarity))
            .SelectMany(group => group.Chunk(GroupSize))
            .Where(triple => triple.Length == GroupSize);

    private bool CanRise(Rarity rarity) => rarity != _raritySettings.MaxMergeRarity && _raritySettings.GetNextRarity(rarity) != null;

    // A class, so that grouping by it runs on code compiled ahead instead of being compiled the first time the menu asks.
    private sealed record Pair(ClothScriptable ClothScriptable, Rarity Rarity);
}
