using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>The effects that an item type gains at one rarity.</summary>
public sealed class RarityModifierPair
{
    [Designer] public Rarity Rarity { get; init; } = null!;

    [Designer, SelectClass] public IClothModifier[] Modifiers { get; init; } = [];
}
