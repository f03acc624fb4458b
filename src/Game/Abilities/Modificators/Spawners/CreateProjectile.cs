using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Fires a projectile, and a fan of further ones beside it, at every shot of its group's shooter.</summary>
[ReflectionClass("Modificator/Base")]
public sealed class CreateProjectile : ProjectileSpawner, IModificator<IShootable>
{
    /// <summary>Starts below the target, at the shooter's height.</summary>
    [Designer] public bool SetTargetDirection { get; init; }

    [Designer] public bool CreateProjectileOnTarget { get; init; }

    /// <summary>The degrees between neighbours in the fan.</summary>
    [Designer] public float AdditionProjectileAngle { get; init; }

    /// <summary>Within this many degrees of straight up the fan spreads both ways; beyond, only towards the field.</summary>
    [Designer] public float CenterZone { get; init; }

    public IShootable Shootable { get; private set; } = null!;

    /// <summary>Any shooter will do, so no arguments rule it out.</summary>
    public bool Check(DynamicArguments? arguments) => true;

    public void OnInitialized(IShootable parent)
    {
        Shootable = parent;
        parent.Shoot += LaunchProjectile;
    }

    private void LaunchProjectile(IAttackable target)
    {
        if (!Chances.Roll(Chance))
            return;

        var origin = Shootable.ShootPosition;
        var aim = target.Position;
        var start = CreateProjectileOnTarget ? aim : SetTargetDirection ? origin with { X = aim.X } : origin;
        var count = ProjectileCount;
        Create(start, aim, target);

        var direction = (aim - origin).Normalized();
        for (var extra = 1; extra < count; extra++)
            Create(start, origin + direction.Rotated(FanAngle(direction, extra)));
    }

    private float FanAngle(Vector2 direction, int extra)
    {
        var lean = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));
        var alternating = extra % 2 == 1 ? (extra + 1) / 2 : -extra / 2;
        var steps = MathF.Abs(lean) <= CenterZone ? alternating : extra;
        return (lean < 0 ? -steps : steps) * AdditionProjectileAngle;
    }
}
