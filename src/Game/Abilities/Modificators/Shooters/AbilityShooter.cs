/*
 * Spreads an attack over frames and raises Shoot for each shot that has a target. The ability's
 * state changes drive it: Attacking begins or resumes a burst, Wait pauses it. While a burst runs,
 * Update counts down the interval, picks the current target and sets _readyForShoot, and the
 * following unpaused Update has Launch fire. Initialize must find a state provider and a group
 * with an ability, or no burst ever starts.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Turns the ability's attack into a timed burst. A target is chosen in one frame and fired at in the next.</summary>
[ReflectionClass("Modificator/Base")]
public sealed class AbilityShooter : IModificator, ISingleModificator, IShootable, IUpdatable, IMultipleTypeTargeted
{
    private static readonly Type[] ParentKinds = [typeof(IAbilityStateProvider), typeof(IActionGroup)];

    private Ability? _ability;
    private IAbilityTargetable? _targetable;
    private IAttackable? _target;
    private bool _shooting;
    private bool _paused;
    private bool _readyForShoot;
    private int _shootedCount;
    private float _shootRemainTime;
    [Inject] private readonly UnitCategorySystem _units = null!;

    public event Action<IAttackable>? Shoot;

    [Designer] public ParameterScriptable ShootCountParameter { get; init; } = null!;

    [Designer] public ParameterScriptable ShootIntervalParameter { get; init; } = null!;

    [Designer] public ShooterType ShooterType { get; init; }

    /// <summary>Drops the rest of the burst and reloads when a shot's target is dead already.</summary>
    [Designer] public bool ReloadWhenTargetDead { get; init; }

    public int ShootCount => ShootCountParameter.GetInt();

    public float ShootInterval => ShootIntervalParameter.GetFloat();

    public Vector2 ShootPosition => ShooterType switch
    {
        ShooterType.Shooter => _ability?.Shooter?.Transform.Position,
        ShooterType.ShooterOrigin => _ability?.Shooter?.ShootPosition,
        ShooterType.Wall => _units.FirstAlly?.Position,
        _ => null,
    } ?? Vector2.Zero;

    public IEnumerable<Type> TargetTypes => ParentKinds;

    public void Initialize(object[] obj)
    {
        var group = obj.OfType<IActionGroup>().FirstOrDefault();
        var states = obj.OfType<IAbilityStateProvider>().FirstOrDefault();
        if (group is null || states is null || !group.TryGetAbility(out var ability))
            return;

        _ability = ability as Ability;
        ability.ChangeUseTime(ShootCount * ShootInterval);
        states.StateChanged += OnStateChanged;
    }

    public void Update()
    {
        // Runs before the clock, so a target picked below waits for the next frame; a shot caught
        // by a pause stays ready until the pause ends.
        if (_readyForShoot && !_paused)
        {
            _readyForShoot = false;
            Launch();
        }

        if (!_shooting || _paused)
            return;

        _shootRemainTime -= Time.Delta;
        if (_shootRemainTime > 0)
            return;

        if (_shootedCount < ShootCount)
        {
            _shootedCount++;
            // Adding instead of assigning carries the overshoot over: with an interval of 0.2 and
            // -0.05 left, the next shot is due in 0.15.
            _shootRemainTime += ShootInterval;
            _readyForShoot = true;
            _target = _targetable?.Target;
        }
        else
        {
            // Reached one interval after the last shot was picked, so three shots at 0.2 take
            // about 0.6 seconds, in line with the use time.
            _shooting = false;
            _shootedCount = 0;
        }
    }

    // Reloading does not stop a burst: it runs out on its own clock.
    private void OnStateChanged(IAbility ability, AbilityState state)
    {
        if (state == AbilityState.Wait)
            _paused = true;
        else if (state == AbilityState.Attacking)
            BeginOrResume(ability);
    }

    private void BeginOrResume(IAbility ability)
    {
        ability.ChangeUseTime(ShootCount * ShootInterval);
        if (ability is not IAbilityTargetable targetable)
            return;

        _targetable = targetable;
        // Only a burst that was not paused starts from zero; a resumed one keeps its count and
        // remaining time.
        if (!_paused)
        {
            _shootedCount = 0;
            _shootRemainTime = 0;
        }

        _shooting = true;
        _paused = false;
    }

    private void Launch()
    {
        // A missing target counts as dead here, since null fails the pattern too.
        if (ReloadWhenTargetDead && _target is not { HealthRemain: > 0 })
        {
            _shooting = false;
            _ability?.SwitchToReload();
        }
        else if (_target is not null)
        {
            Shoot?.Invoke(_target);
        }
    }
}
