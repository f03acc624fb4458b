using Game.RaritySys;

namespace Game.Meta.ClothSys;

/// <summary>An effect whose strength comes from a table, which the content check searches for gaps.</summary>
public interface IRarityScaled
{
    bool HasValueFor(Rarity rarity);
}
