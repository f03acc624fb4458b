using Game.BetterConditions;

namespace Game.Meta.ClothSys.ClothModifiers.Condition;

/// <summary>Switches an item's stat modifier on and off. It is off until the first report.</summary>
public interface IConditionType : ICondition
{
    event Action<bool>? ConditionChanged;
}
