using Game.Battle;

namespace Game.AbilitySys;

/// <summary>Hears of an explosion, and of the pooled object that shows it if there is one.</summary>
public delegate void ExplosionCreated(Projectile? explosion, Vector2 position, float radius);

/// <summary>Anything that makes explosions.</summary>
public interface IModificatorExplodable
{
    event ExplosionCreated? OnExplosionCreated;

    /// <summary>For how many seconds its explosions go on.</summary>
    float ExplosionTime { get; }

    float Radius { get; }
}
