using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Stretches each of its group's beams from the shooter to its aim and announces the segment once.</summary>
[ReflectionClass("Modificator/Laser")]
public sealed class MovingLaser : AbilityModificator, IMultipleTypeTargeted
{
    private const float FullLength = 10;

    private static readonly Type[] ParentKinds = [typeof(IProjectileCreatable), typeof(IShootable), typeof(IAbilityStateProvider)];

    private IShootable _shootable = null!;

    /// <summary>Raised with the start and the end of a new beam.</summary>
    public event Action<Vector2, Vector2>? OnLaserSetted;

    /// <summary>The drawn end stays on the target as it walks.</summary>
    [Designer] public bool FollowToTarget { get; init; }

    /// <summary>The beam goes on past its aim, across the whole field.</summary>
    [Designer] public bool LenghtToBound { get; init; }

    /// <summary>The target of the latest shot, known by the time its segment is announced.</summary>
    public IAttackable? Target { get; private set; }

    public IEnumerable<Type> TargetTypes => ParentKinds;

    public void Initialize(object[] obj)
    {
        if (obj.OfType<IShootable>().FirstOrDefault() is { } shooter
            && obj.OfType<IProjectileCreatable>().FirstOrDefault() is { } creator)
        {
            _shootable = shooter;
            creator.OnProjectileCreated += AddProjectile;
        }
    }

    private void AddProjectile(Projectile projectile, Vector2 targetPos, IAttackable? target)
    {
        var start = _shootable.ShootPosition;
        projectile.Transform.Position = start;
        if (projectile.Get<ProjectileStretching>() is not { } beam)
            return;

        Target = target ?? Target;
        DrawStart(beam, start);
        var end = DrawEnd(beam, start, targetPos, target);
        OnLaserSetted?.Invoke(start, end);
    }

    // Only a turret's own beams hang on its muzzle; a reflected one starts where the last one ended.
    private void DrawStart(ProjectileStretching beam, Vector2 start)
    {
        if (_shootable is AbilityShooter or AdditionShooter && Ability?.Shooter?.ShootOrigin is { } muzzle)
            beam.SetStartPointPostion(muzzle);
        else
            beam.SetStartPointPostion(start);
    }

    private Vector2 DrawEnd(ProjectileStretching beam, Vector2 start, Vector2 aim, IAttackable? target)
    {
        if (FollowToTarget && target is not null)
        {
            beam.SetEndPointPostion(target);
            return target.Position;
        }

        var end = LenghtToBound ? start + FullLength * (aim - start).Normalized() : aim;
        beam.SetEndPointPostion(end);
        return end;
    }
}
