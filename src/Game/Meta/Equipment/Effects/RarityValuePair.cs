using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>One row of an effect's table: how strong it is on an item of a rarity.</summary>
public sealed class RarityValuePair<T> where T : struct
{
    [Designer] public Rarity Rarity { get; init; } = null!;

    [Designer] public T Value { get; init; }
}
