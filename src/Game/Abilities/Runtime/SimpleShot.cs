using Game.Battle;

namespace Game.AbilitySys;

/// <summary>An ability that picks a monster in range, waits for its turret, and hands out a target for each shot.</summary>
[ReflectionClass("Ability")]
public sealed class SimpleShot : Ability, IAbilityTargetable, IAnimationDependent, IControlSwitchable
{
    private const float ManualAimDistance = 1;
    private const float ManualShotDistance = 100;

    [Inject] private readonly TargetingSystem _targetingSystem = null!;

    private List<IAttackable> _pickedTargets = null!;
    private IAttackable? _target;
    private IAttackable? _lastPoint;
    private bool _readyForAttack;

    public event Action<IAttackable?>? OnTargetChanged;

    /// <summary>How much closer a monster must be to draw the turret off its present target; 0 for no loyalty.</summary>
    [Designer] public float ChangeTargetThresholdRange { get; init; }

    [Designer] public bool FirstTargetRandom { get; init; }

    /// <summary>Every shot asks for a target that this attack has not picked yet.</summary>
    [Designer] public bool ForceSwitchTarget { get; init; }

    /// <summary>Without this, every shot of an attack goes to the monster that the search found.</summary>
    [Designer] public bool MultiAttackCanChangeTarget { get; init; }

    [Designer] public bool FindRandomTarget { get; init; }

    /// <summary>All shots of an attack go to the spot of the first.</summary>
    [Designer] public bool DontChangeShootPosition { get; init; }

    public Action? StartWaiting { get; set; }

    public IAttackable? CurrentTarget { get; private set; }

    public bool ManualControl { get; private set; }

    public bool WaitAnimation { get; private set; }

    public IAttackable? Target => Announce(GetTarget());

    private Vector2 Origin => Shooter.Transform.Position;

    public override void Initialize()
    {
        // Made here because a copy shares whatever its template was constructed with.
        _pickedTargets = [];
        base.Initialize();
    }

    public void ChangeDependency(bool waitAnimation) => WaitAnimation = waitAnimation;

    public void SwitchControl(bool manual) => ManualControl = manual;

    public override void SwitchToAttacking()
    {
        if (!_readyForAttack)
            return;

        _readyForAttack = false;
        base.SwitchToAttacking();
    }

    protected override void UpdateArmored()
    {
        if (Shooter is not { IsAlive: true } || FindCandidate() is not { } candidate)
            return;

        _pickedTargets.Clear();
        if (ManualControl)
        {
            Announce(PointAt(Origin + Vector2.UnitY * ManualAimDistance));
        }
        else
        {
            if (!KeepsTargetOver(candidate))
                _target = candidate;
            Announce(_target);
        }

        if (WaitAnimation && _readyForAttack)
            return;

        _readyForAttack = true;
        if (WaitAnimation)
            StartWaiting?.Invoke();
        else
            SwitchToAttacking();
    }

    private IAttackable? FindCandidate() => FirstTargetRandom
        ? _targetingSystem.GetRandomTarget(null, useOrigin: true, Origin, RadialRange, AttackRange, calculateFromCenter: true)
        : _targetingSystem.GetNearestTarget(Origin, RadialRange, AttackRange, null, calculateFromCenter: true);

    private bool KeepsTargetOver(IAttackable candidate) =>
        ChangeTargetThresholdRange > 0
        && _target is { HealthRemain: > 0 }
        && Vector2.Distance(Origin, _target.Position) - Vector2.Distance(Origin, candidate.Position) <= ChangeTargetThresholdRange;

    private IAttackable? GetTarget()
    {
        if (ManualControl)
            return PointAt(Origin + Vector2.UnitY * ManualShotDistance);
        if (DontChangeShootPosition && CurrentTarget is { HealthRemain: > 0 })
            return PointAt(CurrentTarget.Position);

        var wantsAnother = ForceSwitchTarget || _target is not { HealthRemain: > 0 };
        if (MultiAttackCanChangeTarget && wantsAnother && FindUnpicked() is { } next)
        {
            _pickedTargets.Add(next);
            _target = next;
        }

        return _target;
    }

    private IAttackable? FindUnpicked() => FindRandomTarget
        ? _targetingSystem.GetRandomTarget(_pickedTargets, useOrigin: true, Origin, false, float.MaxValue, calculateFromCenter: true)
        : _targetingSystem.GetNearestTarget(Origin, RadialRange, float.MaxValue, _pickedTargets, calculateFromCenter: true);

    // Manual aim asks for its point every frame, so an unmoved one is used again.
    private IAttackable PointAt(Vector2 position) =>
        _lastPoint?.Position == position ? _lastPoint : _lastPoint = new EmptyAttackable(position);

    private IAttackable? Announce(IAttackable? target)
    {
        CurrentTarget = target;
        OnTargetChanged?.Invoke(target);
        return target;
    }
}
