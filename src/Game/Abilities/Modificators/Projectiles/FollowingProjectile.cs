/*
 * Keeps the age and the target of each projectile in a table and turns the projectile a little
 * towards that target at each update. It changes only the rotation; the flight itself has to come
 * from something that moves projectiles along their up axis, as MovingProjectile does. Updates do
 * nothing before initialization and after disposal, when there is no table.
 */
using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Sends projectiles off sideways and steers them at their targets, ever more sharply as they age.</summary>
[ReflectionClass("Modificator/Projectile")]
public sealed class FollowingProjectile : AbilityModificator, IModificator<IProjectileCreatable>, IUpdatable, IDisposable
{
    private const float ContactDistance = 1;

    private ProjectileTable<TargetLifeTime>? _projectileTargets;
    [Inject] private readonly UnitCategorySystem _units = null!;

    /// <summary>Degrees a second at launch; it grows by as much again with every second of flight.</summary>
    [Designer] public float RotationSpeed { get; init; }

    /// <summary>Lets a projectile pass through everything until it is close to its own target.</summary>
    [Designer] public bool DisableCollisionOnHighDistance { get; init; }

    public void OnInitialized(IProjectileCreatable parent)
    {
        _projectileTargets = new ProjectileTable<TargetLifeTime>();
        parent.OnProjectileCreated += Follow;
    }

    public void Update()
    {
        if (_projectileTargets is not { } chases)
            return;

        foreach (var projectile in chases.Snapshot())
        {
            // The snapshot is fixed while the table can change during the loop, so membership is
            // checked before a reference into the table is taken.
            if (chases.Contains(projectile))
                Steer(projectile, ref chases[projectile]);
        }
    }

    public void Dispose() => _projectileTargets = null;

    private void Follow(Projectile projectile, Vector2 targetPos, IAttackable? target)
    {
        projectile.Transform.Up = Ability?.Shooter?.ShootOrigin?.Right ?? Vector2.UnitX;
        _projectileTargets?.Add(projectile, new TargetLifeTime(0, target));
        AllowContact(projectile, false);
    }

    private void Steer(Projectile projectile, ref TargetLifeTime chase)
    {
        var pose = projectile.Transform;
        // Once its target is dead, the projectile takes the living monster nearest to itself and
        // keeps that one until it dies too. With none left it is released.
        var target = chase.Target is { HealthRemain: > 0 }
            ? chase.Target
            : NearestEnemies.FindLiving(_units.EnemyListSorted, pose.Position);
        if (target is null)
        {
            projectile.ForceRelease();
            return;
        }

        var way = target.Position - pose.Position;
        AllowContact(projectile, way.Length() <= ContactDistance);

        // At a RotationSpeed of 90 and a frame of 0.02 seconds, the limit is 1.8 degrees at launch
        // and 5.4 after two seconds of flight.
        var sharpest = Time.Delta * RotationSpeed * (1 + chase.LifeTime);
        pose.Rotation += Maths.MoveTowards(0, Maths.DeltaAngle(pose.Up.Angle(), way.Angle()), sharpest);
        chase = new TargetLifeTime(chase.LifeTime + Time.Delta, target);
    }

    private void AllowContact(Projectile projectile, bool isClose)
    {
        if (!DisableCollisionOnHighDistance || projectile.Get<ProjectileColliding>() is not { } trigger)
            return;

        if (isClose)
            trigger.Enable();
        else
            trigger.Disable();
    }

    private readonly record struct TargetLifeTime(float LifeTime, IAttackable? Target);
}
