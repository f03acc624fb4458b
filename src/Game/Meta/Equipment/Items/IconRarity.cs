using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>How an item type looks at one rarity.</summary>
public sealed class IconRarity
{
    [Designer] public Rarity Rarity { get; init; } = null!;

    [Designer] public Sprite Icon { get; init; } = null!;
}
