using Game.AbilitySys.Shooter;
using Game.StatSys;

namespace Game.AbilitySys;

/// <summary>The clockwork of a weapon: search, attack, reload. What an attack does is up to the modificators that follow it.</summary>
[ReflectionClass("Ability")]
public class Ability : IAbility, IUpdatable, IInitializable, IChecked
{
    [Inject] private readonly ShooterSystem _shooterSystem = null!;

    private float _useTime;
    private bool _resuming;
    private bool _skipsReload;

    public Action<IAbility, AbilityState>? StateChanged { get; set; }

    public AbilityState CurrentState { get; private set; }

    public float CurrentReloadTime { get; private set; }

    public float CurrentUseTime { get; private set; }

    /// <summary>Range is a circle about the centre of the wall rather than a band along it.</summary>
    [Designer] public bool RadialRange { get; init; }

    [Designer] public ParameterScriptable ReloadParametr { get; init; } = null!;

    /// <summary>Range as a fraction of the way from the turret to the top of the screen.</summary>
    [Designer] public ParameterScriptable AttackRangeParametr { get; init; } = null!;

    public AbilityShooter Shooter { get; private set; } = null!;

    public AbilityScriptable Scriptable { get; private set; } = null!;

    public float ReloadTime => GetReloadTime();

    public float UseTime => GetUseTime();

    public float AttackRange => GetAttackRange();

    public void SetScriptable(AbilityScriptable scriptable) => Scriptable = scriptable;

    public void ChangeUseTime(float newUseTime) => _useTime = newUseTime;

    public void UpdateShooter(AbilityShooter shooter) => Shooter = shooter;

    public virtual void Initialize()
    {
        Shooter = _shooterSystem.GetShooter(Scriptable)!;

        // After the modificators' handlers, so that a burst shooter has set the use time before it is read.
        StateChanged += RestartTimer;
        Enter(AbilityState.Armored);
    }

    public void Update()
    {
        switch (CurrentState)
        {
            case AbilityState.Armored:
                UpdateArmored();
                break;
            case AbilityState.Attacking:
                UpdateAttacking();
                break;
            case AbilityState.Reload:
                UpdateReload();
                break;
        }
    }

    /// <summary>Holds a running attack.</summary>
    public void Pause()
    {
        if (CurrentState == AbilityState.Attacking)
            Enter(AbilityState.Wait);
    }

    /// <summary>Carries on a held attack with the time it had left.</summary>
    public void Resume()
    {
        if (CurrentState != AbilityState.Wait)
            return;

        _resuming = true;
        try
        {
            Enter(AbilityState.Attacking);
        }
        finally
        {
            _resuming = false;
        }
    }

    public virtual void SwitchToAttacking()
    {
        if (CurrentState != AbilityState.Wait)
            Enter(AbilityState.Attacking);
    }

    public void SwitchToReload() => Enter(AbilityState.Reload);

    /// <summary>Ends the reload in progress at the next update, so it is safe while that reload is still being announced.</summary>
    public void SkipReload() => _skipsReload = true;

    void IChecked.Check(ContentCheck check)
    {
        check.Require(
            ReloadParametr.Parameter is FloatParameter { UseMin: true, MinValue: > 0 },
            "The reload time must be a float parameter with a minimum above 0, or cards can take it to nothing.");
        check.Require(AttackRangeParametr.Parameter is FloatParameter, "The range must be a float parameter.");
    }

    protected virtual float GetReloadTime() => ReloadParametr.GetFloat();

    protected virtual float GetAttackRange() =>
        MathF.Abs(Camera.Main.ViewportToWorld(Vector2.UnitY).Y - Shooter.Transform.Position.Y) * AttackRangeParametr.GetFloat();

    protected virtual float GetUseTime() => _useTime;

    protected virtual void UpdateReload()
    {
        CurrentReloadTime = _skipsReload ? 0 : CurrentReloadTime - Time.Delta;
        _skipsReload = false;
        if (CurrentReloadTime <= 0)
            Enter(AbilityState.Armored);
    }

    protected virtual void UpdateAttacking()
    {
        CurrentUseTime -= Time.Delta;
        if (CurrentUseTime <= 0)
            Enter(AbilityState.Reload);
    }

    protected virtual void UpdateArmored()
    {
    }

    private void Enter(AbilityState state)
    {
        CurrentState = state;
        StateChanged?.Invoke(this, state);
    }

    private void RestartTimer(IAbility ability, AbilityState state)
    {
        if (state == AbilityState.Attacking && !_resuming)
            CurrentUseTime = GetUseTime();
        else if (state == AbilityState.Reload)
            CurrentReloadTime = GetReloadTime();
    }
}
