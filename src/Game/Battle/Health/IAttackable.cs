using Game.StatSys;

namespace Game.Battle;

/// <summary>Something that can be aimed at and hurt.</summary>
public interface IAttackable
{
    event Action<IAttackable>? OnDeath;

    float HealthRemain { get; }

    float MaxHealth { get; }

    float Radius { get; }

    Vector2 Position { get; }

    /// <summary>Where a box on a screen canvas must stand to show this unit's numbers.</summary>
    Vector2 UIPosition { get; }

    bool Elite { get; }

    /// <summary>True when the hit landed. <paramref name="caller"/> is what dealt it, such as a projectile.</summary>
    bool TryTakeDamage(float damage, IEnumerable<Characteristic>? characteristics, object? caller, DynamicArguments? args);
}
