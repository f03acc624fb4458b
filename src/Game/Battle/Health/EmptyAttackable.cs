/*
 * Wraps a fixed position as an IAttackable, so that code which aims at units can be given a mere
 * point.
 */
using Game.StatSys;

namespace Game.Battle;

/// <summary>A bare point to aim at, which takes no damage and never dies.</summary>
public readonly record struct EmptyAttackable(Vector2 SetPosition) : IAttackable, IEnemyVisual
{
    /// <summary>
    /// Handlers can be dropped because this event is never raised.
    /// </summary>
    public event Action<IAttackable>? OnDeath
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Equal to MaxHealth and not zero, so a health share works out as 1.
    /// </summary>
    public float HealthRemain => 1;

    public float MaxHealth => 1;

    public float Radius => 0;

    public Vector2 Position => SetPosition;

    public Vector2 UIPosition => Vector2.Zero;

    public bool Elite => false;

    public bool UseDeadFx => false;

    public bool TryTakeDamage(float damage, IEnumerable<Characteristic>? characteristics, object? caller, DynamicArguments? args) =>
        false;
}
