using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>The odds for the rarity of a dropped item.</summary>
public sealed class ClothBox : Asset, IChecked
{
    [Designer] private readonly Pair[] _chances = [];

    [Designer] public Sprite Icon { get; init; } = null!;

    public Rarity GetRarity() => GetRarity(Rng.Play.Value);

    /// <summary>The rarity with the lowest threshold that the roll is within, or the first listed when it is above them all.</summary>
    public Rarity GetRarity(float roll) =>
        (_chances.Where(pair => roll <= pair.Chance).MinBy(pair => pair.Chance) ?? _chances[0]).Rarity;

    void IChecked.Check(ContentCheck check)
    {
        check.Require(_chances.Length > 0, "a box needs at least one chance");
        check.Require(_chances.All(pair => pair.Chance is >= 0 and <= 1), "a chance lies between 0 and 1");
    }

    /// <summary>A rarity and its cumulative threshold.</summary>
    public sealed class Pair
    {
        [Designer] public Rarity Rarity { get; init; } = null!;

        [Designer] public float Chance { get; init; }
    }
}
