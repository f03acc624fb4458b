/*
 * Makes a new item of the configured type and rarity at each call; the rarity is set before
 * listeners hear of the addition.
 */
using Game.RaritySys;

namespace Game.Meta.ClothSys.Debug;

/// <summary>A developer's button that adds an item.</summary>
public sealed class ClothCheat : VexBehaviour
{
    [Designer] private readonly ClothScriptable _clothScriptable = null!;
    [Designer] private readonly Rarity _rarity = null!;
    [Inject] private readonly ClothSystem _clothSystem = null!;

    public void Cheat() => _clothSystem.AddCloth(_clothScriptable.GetInstance(_rarity));
}
