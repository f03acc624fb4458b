namespace Game.AbilitySys.Shooter;

/// <summary>Aims and animates the hero, who carries the first ability of the battle.</summary>
public sealed class PlayerAnimator : VexBehaviour, IAbilitySystemListener
{
    private const string ShootTrigger = "Shoot";
    private const string SpeedParameter = "Speed";
    private const float LeastSidewaysShare = 0.1f;

    [Designer] private readonly Signal _onShoot = new();

    /// <summary>The weapon, which turns.</summary>
    [Designer] private readonly Transform _turret = null!;

    /// <summary>A weapon that doesn't turn fires at once instead of waiting for its clip to call <see cref="Attack"/>.</summary>
    [Designer] private readonly bool _disableAnimatorDependency = false;

    /// <summary>Degrees a second while following a target.</summary>
    [Designer] private readonly float _rotateSpeed = 50;
    [Inject] private readonly RegisterExtension _register = null!;

    /// <summary>How far to one side a target must be for the hero to face that way.</summary>
    [Designer] private readonly float _minAngleForChangeSide = 10;

    private Animator _animator = null!;
    private TurretAim _aim = null!;
    private Ability? _ability;
    private bool _firstAbilityRegistered;
    private bool _weaponRotation = true;
    private Vector2 _startScale;
    private Vector2 _lastPosition;

    public void ChangeWeaponRotation(bool value) => _weaponRotation = value;

    public void Attack() => _ability?.SwitchToAttacking();

    public void OnAbilityRegisterCompleted(IAbility ability)
    {
        if (_firstAbilityRegistered)
            return;

        _firstAbilityRegistered = true;
        _ability = ability as Ability;
        MainShooter.Of(ability, _register)?.Shoot += _ => OnShoot();
        if (ability is IAnimationDependent dependent && (_weaponRotation || !_disableAnimatorDependency))
        {
            dependent.ChangeDependency(true);
            dependent.StartWaiting += RotateWeapon;
        }
        else
        {
            ability.StateChanged += StateChanged;
        }

        // So that pressing the hero shows the range, as pressing a wall turret does.
        GetInParents<AbilityShooter>()?.Initialize(ability);
    }

    protected override void OnInitialize()
    {
        _animator = Require<Animator>();
        _animator.KeepsStateWhenDisabled = true;
        _aim = new TurretAim(_turret);
        _startScale = Transform.LocalScale;
    }

    protected override void OnStart() => _lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        if (_ability is not null && _aim.RotateComplete)
            Track(_ability);

        var moved = Transform.Position - _lastPosition;
        _lastPosition = Transform.Position;
        _animator.SetFloat(SpeedParameter, moved.Length());
        if (MathF.Abs(moved.Normalized().X) >= LeastSidewaysShare)
            Face(left: moved.X < 0);
    }

    private void Track(Ability ability)
    {
        if (Goal() is { } goal)
        {
            FaceTarget(goal);
            _aim.Follow(goal, _rotateSpeed, ability);
        }
        else
        {
            ability.Resume();
        }
    }

    private void RotateWeapon()
    {
        if (Goal() is { } goal)
        {
            FaceTarget(goal);
            _aim.Turn(goal, Attack);
        }
        else if (_disableAnimatorDependency)
        {
            Attack();
        }
        else
        {
            _animator.SetTrigger(ShootTrigger);
        }
    }

    /// <summary>The bearing the weapon should have, if it turns and has anything to turn to.</summary>
    private float? Goal() => _ability switch
    {
        _ when !_weaponRotation => null,

        // The point that manual aim last announced is left behind as the hero rolls on.
        IControlSwitchable { ManualControl: true } => 0,
        IAbilityTargetable { CurrentTarget: { HealthRemain: > 0 } target } => _aim.BearingTo(target.Position),
        _ => null,
    };

    private void FaceTarget(float bearing)
    {
        if (MathF.Abs(bearing) > _minAngleForChangeSide)
            Face(left: bearing > 0);
    }

    private void Face(bool left)
    {
        Transform.LocalScale = _startScale with { X = left ? -_startScale.X : _startScale.X };
        _aim.Reapply();
    }

    private void StateChanged(IAbility ability, AbilityState state)
    {
        if (state == AbilityState.Attacking)
            _animator.SetTrigger(ShootTrigger);
    }

    private void OnShoot()
    {
        _animator.SetTrigger(ShootTrigger);
        _onShoot.Invoke();
    }
}
