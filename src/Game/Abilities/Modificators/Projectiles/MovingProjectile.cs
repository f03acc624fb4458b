/*
 * Turns each new projectile towards its target position once, then moves all of them at each
 * update. Because the direction is read from the up axis each time, another modificator can bend
 * the path by rotating the projectile. After disposal nothing is moved or added.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Points each projectile at its aim and flies it along its own up axis.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class MovingProjectile : IModificator<IProjectileCreatable>, IModificatorSpeedable, IUpdatable, IDisposable
{
    private ProjectileSet? _projectiles;

    [Designer] public ParameterScriptable ProjectileSpeedParameter { get; init; } = null!;

    public float Speed => ProjectileSpeedParameter.GetFloat();

    public void OnInitialized(IProjectileCreatable parent)
    {
        _projectiles = new ProjectileSet();
        parent.OnProjectileCreated += Aim;
    }

    public void Update()
    {
        if (_projectiles is null || _projectiles.Snapshot() is not { IsEmpty: false } flying)
            return;

        // Speed is read once per update, so all projectiles in flight follow a change of the
        // parameter at once.
        var step = Speed * Time.Delta;
        foreach (var projectile in flying)
            projectile.Transform.Position += projectile.Transform.Up * step;
    }

    public void Dispose() => _projectiles = null;

    private void Aim(Projectile projectile, Vector2 targetPos, IAttackable? target)
    {
        var way = targetPos - projectile.Transform.Position;
        // A projectile created exactly on its aim has no direction to take, so it flies straight
        // up.
        projectile.Transform.Up = way == Vector2.Zero ? Vector2.UnitY : way;
        _projectiles?.Add(projectile);
    }
}
