namespace Game.RaritySys;

/// <summary>The ladder of rarities that merging climbs.</summary>
[AutoRegistry]
public sealed class RaritySettings : Asset, IChecked
{
    [Designer] private readonly Rarity[] _rarities = [];

    /// <summary>From the commonest to the rarest.</summary>
    public IReadOnlyList<Rarity> Rarities => _rarities;

    /// <summary>Items of this rarity no longer merge.</summary>
    [Designer] public Rarity MaxMergeRarity { get; init; } = null!;

    /// <summary>Null for the last rarity, and for one that is not on the ladder.</summary>
    public Rarity? GetNextRarity(Rarity rarity)
    {
        var index = Array.IndexOf(_rarities, rarity);
        return index < 0 ? null : _rarities.ElementAtOrDefault(index + 1);
    }

    public bool CheckIsEndRarity(Rarity rarity) => _rarities[^1] == rarity;

    void IChecked.Check(ContentCheck check) => check.Require(_rarities.Length > 0, "there must be at least one rarity");
}
