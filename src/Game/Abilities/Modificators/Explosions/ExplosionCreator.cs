using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Shows and announces explosions until the battle ends.</summary>
public abstract class ExplosionCreator : AbilityModificator, IModificatorExplodable, IModificatorChancable, IDisposable
{
    private const float DefaultRadius = 0.1f;

    private bool _disposed;

    public event ExplosionCreated? OnExplosionCreated;

    /// <summary>What is seen of the explosion, drawn at radius 1. Without it the damage is dealt unseen.</summary>
    [Designer] public Projectile? ExpolisonEffect { get; init; }

    [Designer] public ParameterScriptable? ExplosionRadiusParameter { get; init; }

    [Designer] public ParameterScriptable? ActivateChance { get; init; }

    public abstract float ExplosionTime { get; }

    public float Radius => ExplosionRadiusParameter?.GetFloat() ?? DefaultRadius;

    public float Chance => ActivateChance?.GetFloat() ?? 1;

    public void Dispose() => _disposed = true;

    protected void Explode(Vector2 centre, float growthTime)
    {
        if (_disposed)
            return;

        var radius = Radius;
        var explosion = ExpolisonEffect is null ? null : ProjectilePool.GetProjectile(ExpolisonEffect, centre);
        explosion?.Initialize();
        explosion?.Get<ProjectileScalable>()?.SetSize(radius, growthTime);
        explosion?.Launch();
        OnExplosionCreated?.Invoke(explosion, centre, radius);

        // If its damage won the battle, nobody is left to release it later.
        if (_disposed)
            explosion?.ForceRelease();
    }
}
