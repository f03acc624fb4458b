using Game.Battle;

namespace Game.AbilitySys;

/// <summary>Hears of a projectile that is placed and initialised but not yet launched. Fans, splits and rings have no target.</summary>
public delegate void ProjectileCreated(Projectile projectile, Vector2 targetPos, IAttackable? target);

/// <summary>Anything that makes projectiles. Flight, damage and release come from those who hear it announce them.</summary>
public interface IProjectileCreatable : IModify
{
    event ProjectileCreated? OnProjectileCreated;

    Projectile Projectile { get; }

    int ProjectileCount { get; }
}
