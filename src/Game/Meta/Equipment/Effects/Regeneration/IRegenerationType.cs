using Game.BetterConditions;

namespace Game.Meta.ClothSys.ClothModifiers.Regen;

/// <summary>Says when an item mends the wall.</summary>
public interface IRegenerationType : ICondition
{
    event Action? Regenerate;
}
