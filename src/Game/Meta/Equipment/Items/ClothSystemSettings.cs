using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>The item that a new player starts with.</summary>
[AutoRegistry]
public sealed class ClothSystemSettings : Asset
{
    [Designer] public ClothScriptable DefaultCloth { get; init; } = null!;

    [Designer] public Rarity DefaultRarity { get; init; } = null!;
}
