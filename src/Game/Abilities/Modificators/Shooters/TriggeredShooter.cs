using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>
/// Fires a burst of its own from the point where something happened in another group. The shots come from the frame
/// update, never from inside the event that set them off.
/// </summary>
public abstract class TriggeredShooter : AbilityModificator, IModificator<IActionGroup>, IShootable, IUpdatable,
    IModificatorChancable, IGroupWatcher
{
    [Inject] private readonly TargetingSystem _targetingSystem = null!;
    private HashSet<IAttackable> _selectedTargets = null!;
    private IAttackable? _triggerTarget;
    private Series _burst;

    public event Action<IAttackable>? Shoot;

    [Designer] public ActionGroupScriptable? ActionGroup { get; init; }

    [Designer] public ParameterScriptable? ShootCountParameter { get; init; }

    [Designer] public ParameterScriptable? ShootIntervalParameter { get; init; }

    [Designer] public ParameterScriptable? ActivateChance { get; init; }

    /// <summary>Each shot looks for a monster instead of aiming at the trigger's target.</summary>
    [Designer] public bool FindNewTarget { get; init; }

    /// <summary>The search takes the monster nearest to the wall instead of a random one.</summary>
    [Designer] public bool SelectNearTargets { get; init; }

    [Designer] public bool OnlyDifferentTargets { get; init; }

    public Vector2 ShootPosition { get; private set; }

    public int ShootCount => ShootCountParameter?.GetInt() ?? 1;

    public float ShootInterval => ShootIntervalParameter?.GetFloat() ?? 0;

    public float Chance => ActivateChance?.GetFloat() ?? 1;

    public void OnInitialized(IActionGroup parent)
    {
        _selectedTargets = [];
        Watch();
    }

    public void Update()
    {
        if (!_burst.Advance())
            return;

        if ((FindNewTarget ? NextTarget() : _triggerTarget) is { } target)
            Shoot?.Invoke(target);

        _burst.CountStep(ShootInterval, ShootCount);
    }

    /// <summary>Subscribes to whatever sets this shooter off.</summary>
    protected abstract void Watch();

    /// <summary>Starts a burst, or moves the one under way to the new point.</summary>
    protected void Trigger(Vector2 point, IAttackable target)
    {
        if (!Chances.Roll(Chance))
            return;

        _triggerTarget = target;
        _selectedTargets.Clear();
        _selectedTargets.Add(target);
        ShootPosition = point;
        _burst.Start();
    }

    protected void TriggerIfDead(IAttackable target)
    {
        if (target.HealthRemain <= 0)
            Trigger(target.Position, target);
    }

    private IAttackable? NextTarget()
    {
        var target = SelectNearTargets
            ? _targetingSystem.GetNearestTarget(ShootPosition, true, float.MaxValue, _selectedTargets, false)
            : _targetingSystem.GetRandomTarget(_selectedTargets, false, ShootPosition, false, float.MaxValue, false);
        if (target is not null && OnlyDifferentTargets)
            _selectedTargets.Add(target);

        return target;
    }
}
