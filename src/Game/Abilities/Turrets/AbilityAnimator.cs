/*
 * Links an ability to its turret's animation. The shooter's OnInitialized leads to Bind, after
 * which an ability that can wait asks for each attack through StartWaiting: the turret turns if it
 * may, the trigger starts the clip, and the clip's event calls Attack to let the ability go on.
 * Other abilities just set off the clip when they enter Attacking. Between attacks, OnUpdate keeps
 * the turret on its target.
 */
namespace Game.AbilitySys.Shooter;

/// <summary>Aims a wall turret and plays its attack, whose clip releases the ability by calling <see cref="Attack"/>.</summary>
public sealed class AbilityAnimator : Component, IChecked
{
    private const string AttackTrigger = "Attack";

    [Designer] private readonly Signal _onShoot = new();

    /// <summary>Degrees a second while following a target.</summary>
    [Designer] private readonly float _rotateSpeed = 50;

    [Designer] private readonly Transform _movePart = null!;

    /// <summary>Once its target is dead, the turret stays as it is until its next attack.</summary>
    [Designer] private readonly bool _disableFollowing = false;

    [Designer] private bool _weaponRotation;
    [Inject] private readonly RegisterExtension _register = null!;

    private Animator _animator = null!;
    private TurretAim _aim = null!;
    private Ability? _ability;
    private IAbilityTargetable? _targetable;
    /// <summary>
    /// Made once and reused, since passing the method itself would create a new delegate at each
    /// turn.
    /// </summary>
    private readonly Action _playAttack;
    private bool _stopFollow;

    public AbilityAnimator() => _playAttack = PlayAttack;

    public void ChangeWeaponRotation(bool value) => _weaponRotation = value;

    public void Attack() => _ability?.SwitchToAttacking();

    void IChecked.Check(ContentCheck check)
    {
        check.Require(Get<AbilityShooter>() is not null, "A wall turret needs an AbilityShooter beside its AbilityAnimator.");
        check.Require(CanFire(Get<Animator>()?.Controller), "A wall turret needs an animator with an Attack clip event, or it never fires.");
    }

    /// <summary>
    /// The clip event finds its method by name, so one state whose clip has a cue named Attack is
    /// enough. A missing controller or clip counts as unable to fire.
    /// </summary>
    internal static bool CanFire(AnimatorController? controller) =>
        controller is not null && controller.States.Values.Any(state => state.Clip?.Events.Any(cue => cue.Method == nameof(Attack)) == true);

    protected override void OnWake()
    {
        _animator = Require<Animator>();
        _aim = new TurretAim(_movePart);
        // Must be in place before the shooter is initialised; without Bind, _ability stays null
        // and both OnUpdate and Attack do nothing.
        Require<AbilityShooter>().OnInitialized += Bind;
    }

    protected override void OnUpdate()
    {
        // Following waits until the aim reports its turn complete, so it does not disturb the turn
        // that ends in _playAttack.
        if (_ability is null || !_aim.RotateComplete || (_disableFollowing && _stopFollow))
            return;

        if (_weaponRotation && _targetable?.CurrentTarget is { HealthRemain: > 0 } target)
        {
            _aim.Follow(_aim.BearingTo(target.Position), _rotateSpeed, _ability);
            return;
        }

        // An attack that was held for the turn would otherwise wait for this target for ever.
        _stopFollow = true;
        // Does nothing unless the ability is in Wait, so calling it every frame without a target
        // is harmless.
        _ability.Resume();
    }

    private void Bind(IAbility ability)
    {
        _ability = ability as Ability;
        _targetable = ability as IAbilityTargetable;
        MainShooter.Of(ability, _register)?.Shoot += _ => _onShoot.Invoke();
        if (ability is IAnimationDependent dependent)
        {
            // From here on the ability stays Armored when an attack is due, until Attack releases
            // it.
            dependent.ChangeDependency(true);
            dependent.StartWaiting += RotateWeapon;
        }
        else
        {
            ability.StateChanged += StateChanged;
        }
    }

    private void RotateWeapon()
    {
        // A new attack lifts the stop that a lost target had set, so following can begin again.
        _stopFollow = false;
        if (_weaponRotation && _targetable?.CurrentTarget is { } target)
            _aim.Turn(_aim.BearingTo(target.Position), _playAttack);
        else
            PlayAttack();
    }

    private void StateChanged(IAbility ability, AbilityState state)
    {
        if (state == AbilityState.Attacking)
            PlayAttack();
    }

    private void PlayAttack() => _animator.SetTrigger(AttackTrigger);
}
