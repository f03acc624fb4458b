using Game.Battle;

namespace Game.AbilitySys;

/// <summary>A damage dealer. Its three events run, in this order, for one target before the next is selected.</summary>
public interface IModificatorDamagable
{
    /// <summary>A target is about to be attacked.</summary>
    event Action<IAttackable>? OnTargetSelected;

    /// <summary>The target accepted the damage.</summary>
    event Action<Vector2, IAttackable>? OnAttackSucceed;

    /// <summary>The attack on the target is over, whether it was accepted or not.</summary>
    event Action<Vector2, IAttackable>? OnTargetAttacked;

    LayerSet AttackLayer { get; }

    /// <summary>Adds to the factor, 1 at first, that all its damage is multiplied by.</summary>
    void AddDamageMultiplier(float multiplier);
}
