namespace Game.BetterConditions;

/// <summary>The goal of a mission.</summary>
public interface IBetterCondition : ICondition
{
    /// <summary>Raised with true at the moment the goal is met.</summary>
    event Action<bool>? Changed;

    bool Check();
}
