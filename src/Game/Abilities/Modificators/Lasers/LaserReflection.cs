/*
 * Listens to the MovingLaser of another action group and answers each of its beams with a chain of
 * new ones, each starting where the last ended. The monsters in the chain are kept between beams
 * and redrawn only when too few of them can still be jumped to. Its projectile, count and interval
 * are borrowed from the watched group, so that group must be found first.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>
/// Chains further beams from the end of the watched group's through random monsters. It is both the shooter and the
/// creator of its own group, and the chain keeps its monsters for as long as they all live.
/// </summary>
[ReflectionClass("Modificator/Laser")]
public sealed class LaserReflection : ProjectileCreator, IModificator<IActionGroup>, IShootable, ISingleModificator, IGroupWatcher
{
    private MovingLaser _laser = null!;
    private IShootable? _shootable;
    private IProjectileCreatable _creator = null!;
    private List<IAttackable> _selectedTargets = null!;
    [Inject] private readonly UnitCategorySystem _units = null!;

    /// <summary>Never raised: the chain makes its beams itself.</summary>
    public event Action<IAttackable>? Shoot
    {
        add { }
        remove { }
    }

    [Designer] public ParameterScriptable ReflectionCount { get; init; } = null!;

    [Designer] public ActionGroupScriptable ActionGroup { get; init; } = null!;

    public override Projectile Projectile => _creator.Projectile;

    public override int ProjectileCount => _creator.ProjectileCount;

    /// <summary>The link that the chain has reached.</summary>
    public Vector2 ShootPosition { get; private set; }

    public int ShootCount => ReflectionCount.GetInt();

    public float ShootInterval => _shootable?.ShootInterval ?? 0;

    public void OnInitialized(IActionGroup parent)
    {
        if (FindIn<MovingLaser>(ActionGroup) is not { } laser
            || FindIn<IShootable>(ActionGroup) is not { } shooter
            || FindIn<IProjectileCreatable>(ActionGroup) is not { } creator)
        {
            return;
        }

        (_laser, _shootable, _creator) = (laser, shooter, creator);
        _selectedTargets = [];
        laser.OnLaserSetted += CreateAttack;
    }

    private void CreateAttack(Vector2 start, Vector2 end)
    {
        var count = ShootCount;
        // When fewer monsters can be jumped to than the count asks for, this check fails at each
        // beam and the chain is drawn again.
        if (!CanKeepTargets(count))
            ChooseTargets(count);

        ShootPosition = end;
        foreach (var target in _selectedTargets)
        {
            // ShootPosition must still hold the previous link while the beam is created, because a
            // MovingLaser that has this as its shooter reads the beam's start from it. Moving it
            // on earlier would give a beam of no length.
            Create(ShootPosition, target.Position, target);
            ShootPosition = target.Position;
        }
    }

    private bool CanKeepTargets(int count)
    {
        var usable = 0;
        foreach (var target in _selectedTargets)
        {
            if (CanJumpTo(target))
                usable++;
        }

        return usable >= count;
    }

    private void ChooseTargets(int count)
    {
        var chosen = _selectedTargets;
        var enemies = _units.EnemyListSorted;
        chosen.Clear();
        for (var i = 0; i < enemies.Count; i++)
        {
            if (CanJumpTo(enemies[i]))
                chosen.Add(enemies[i]);
        }

        count = Math.Clamp(count, 0, chosen.Count);
        // A partial shuffle: of 5 candidates with a count of 2, the first draw picks among all 5
        // and the second among the remaining 4, so no monster is chosen twice. The 3 left behind
        // are then cut off.
        for (var i = 0; i < count; i++)
        {
            var drawn = Rng.Play.Range(i, chosen.Count);
            (chosen[i], chosen[drawn]) = (chosen[drawn], chosen[i]);
        }

        chosen.RemoveRange(count, chosen.Count - count);
    }

    /// <summary>
    /// Leaves out the monster that the watched beam has just been aimed at, as the chain starts
    /// from there.
    /// </summary>
    private bool CanJumpTo(IAttackable target) => target.HealthRemain > 0 && target != _laser.Target;
}
