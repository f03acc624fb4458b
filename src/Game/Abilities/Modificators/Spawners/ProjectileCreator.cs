using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Takes projectiles from their pool, announces them and launches them, until the battle ends.</summary>
public abstract class ProjectileCreator : AbilityModificator, IProjectileCreatable, IDisposable
{
    private bool _disposed;

    public event ProjectileCreated? OnProjectileCreated;

    public abstract Projectile Projectile { get; }

    public abstract int ProjectileCount { get; }

    public void Dispose() => _disposed = true;

    protected void Create(Vector2 position, Vector2 aim, IAttackable? target = null, Collider? ignored = null)
    {
        if (_disposed)
            return;

        var projectile = ProjectilePool.GetProjectile(Projectile, position);
        if (ignored is not null)
            projectile.Get<ProjectileColliding>()?.AddIgnore(ignored);

        projectile.Initialize();
        OnProjectileCreated?.Invoke(projectile, aim, target);

        // A beam strikes as it is announced. If that won the battle, nobody is left to release it later.
        if (_disposed)
            projectile.ForceRelease();
        else
            projectile.Launch();
    }
}
