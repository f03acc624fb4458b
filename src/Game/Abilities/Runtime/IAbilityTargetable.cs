using Game.Battle;

namespace Game.AbilitySys;

/// <summary>An ability that chooses what its shots go to.</summary>
public interface IAbilityTargetable
{
    event Action<IAttackable?>? OnTargetChanged;

    /// <summary>The target of the next shot, which may be dead or missing. Reading it may choose a new one.</summary>
    IAttackable? Target { get; }

    /// <summary>The target last announced.</summary>
    IAttackable? CurrentTarget { get; }
}
