using Game.GUIDSys;

namespace Game.RaritySys;

/// <summary>A rank of equipment, and how every screen dresses an item of that rank.</summary>
public sealed class Rarity : Asset, IGUIDResource
{
    [Designer, Unique] public string GUID { get; init; } = null!;

    [Designer] public new string Name { get; init; } = "";

    [Designer] public Color Color { get; init; } = Color.White;

    /// <summary>Higher is rarer.</summary>
    [Designer] public int Rating { get; init; }

    /// <summary>The lettering of the rarity's name in the item window and of the level on a slot.</summary>
    [Designer] public LabelStyle RareFont { get; init; }

    /// <summary>Behind the item in its window.</summary>
    [Designer] public Sprite BigBackground { get; init; } = null!;

    [Designer] public Sprite SlotBackground { get; init; } = null!;

    [Designer] public Sprite LevelBackground { get; init; } = null!;

    /// <summary>Behind the slot's symbol on a backpack tile.</summary>
    [Designer] public Sprite CategoryBackground { get; init; } = null!;

    /// <summary>The frame of a backpack tile.</summary>
    [Designer] public Sprite MiniBackground { get; init; } = null!;

    [Designer] public Sprite RewardBackground { get; init; } = null!;

    public static implicit operator int(Rarity rarity) => rarity.Rating;
}
