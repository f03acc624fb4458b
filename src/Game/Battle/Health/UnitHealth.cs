using Game.StatSys;

namespace Game.Battle;

/// <summary>A unit's health, and the one way by which all damage, healing and death reach it.</summary>
public abstract class UnitHealth : Component, IAttackable, IChecked
{
    // Each status effect joins and leaves it, and each spawn joins it again.
    private readonly HandlerList<Action<IAttackable>> _death = new();
    private IDamageCompute? _damageCompute;
    private VexAction<IHealthListener> _listeners = null!;

    // A regenerating unit heals in steps and at each kill. The bag is taken while in use, so that a heal within a heal gets its own.
    private DynamicArguments? _healArguments;

    /// <summary>Gives the maximum, then the current health, which an overkill takes below zero.</summary>
    public event Action<float, float>? OnHealthChanged;

    public event Action<IAttackable>? OnDeath
    {
        add => _death.Add(value);
        remove => _death.Remove(value);
    }

    [Designer] public Signal OnHit { get; private set; } = new();

    /// <summary>Runs at a death by damage only.</summary>
    [Designer] public Signal OnDie { get; private set; } = new();

    public UnitBase Unit => field ??= Require<UnitBase>();

    public float MaxHealth { get; protected set; }

    public float HealthRemain { get; protected set; }

    public bool Elite { get; protected set; }

    public bool IsDead { get; private set; }

    public float Radius => Unit.Radius;

    public Vector2 Position => IsAlive ? Transform.Position : Vector2.One;

    public virtual Vector2 UIPosition => Vector2.Zero;

    public bool TryTakeDamage(float damage, IEnumerable<Characteristic>? characteristics, object? caller, DynamicArguments? args)
    {
        if (IsDead)
            return false;

        if (_damageCompute is not null && !_damageCompute.TryGetDamage(damage, characteristics ?? [], caller, out damage))
            return false;

        return TakeDamage(damage, args);
    }

    public void Heal(float amount)
    {
        var before = HealthRemain;
        HealthRemain = Math.Clamp(HealthRemain + amount, 0, MaxHealth);
        var args = _healArguments ?? new DynamicArguments();
        _healArguments = null;
        args.Clear();
        args.AddArgument(new HealthStruct(ImpactType.Heal));
        args.AddArgument(new RestoredHealth(HealthRemain - before));
        OnHealthChanged?.Invoke(MaxHealth, HealthRemain);
        _listeners.Invoke((unit: this, amount, args), static (l, e) => l.OnHealTaken(e.unit, e.amount, e.args));
        _healArguments = args;
    }

    /// <summary>Sets the health, raising the maximum if need be, and announces the change.</summary>
    public void ChangeHealth(float value)
    {
        HealthRemain = value;
        MaxHealth = MathF.Max(MaxHealth, value);
        OnHealthChanged?.Invoke(MaxHealth, value);
    }

    /// <summary>Kills without damage; false when the unit is dead already.</summary>
    public bool TryKill()
    {
        if (IsDead)
            return false;

        Die(byDamage: false, null);
        return true;
    }

    public void Check(ContentCheck check) =>
        check.Require(Get<UnitBase>() is not null, $"{GetType().Name} needs a UnitBase beside it");

    protected sealed override void OnWake()
    {
        _damageCompute = Get<IDamageCompute>();
        _listeners = VexEventSystem.Instance.GetVexAction<IHealthListener>();
        Unit.OnInitialized += Initialize;
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    /// <summary>Starts a life at full health; a subclass settles <see cref="MaxHealth"/> first.</summary>
    protected virtual void Initialize(UnitData data)
    {
        IsDead = false;
        HealthRemain = MaxHealth;
    }

    protected virtual bool TakeDamage(float damage, DynamicArguments? args)
    {
        _listeners.Invoke(
            (unit: this, original: damage, args),
            ref damage,
            static (l, e, ref changed) => l.OnDamageCompute(e.unit, e.original, ref changed, e.args));

        HealthRemain -= damage;
        OnHealthChanged?.Invoke(MaxHealth, HealthRemain);
        OnHit.Invoke();
        _listeners.Invoke((unit: this, damage, args), static (l, e) => l.OnDamageTaken(e.unit, e.damage, e.args));

        // A listener may have killed the unit meanwhile, and it dies only once.
        if (IsDead)
            HealthRemain = 0;
        else if (HealthRemain is not > 0)
            Die(byDamage: true, args);

        return true;
    }

    private void Die(bool byDamage, DynamicArguments? args)
    {
        HealthRemain = 0;
        IsDead = true;
        _death.Raise<IAttackable>(this, static (handler, unit) => handler(unit));
        if (byDamage)
            OnDie.Invoke();

        _listeners.Invoke((unit: this, args), static (l, e) => l.OnDead(e.unit, e.args));
    }
}
