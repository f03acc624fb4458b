namespace Game.Battle;

/// <summary>The rhythm of a monster's attack: once the wall is in range, a blow after every reload.</summary>
public class EnemyAttack : Component
{
    [Designer] private readonly float _damage;
    [Designer] private readonly float _reloadTime;
    [Designer] private readonly bool _skipFirstReload;
    [Designer] private readonly bool _useFxAfterHit = true;
    [Inject] private readonly UnitCategorySystem _units = null!;

    private float _reloadTimeRemaining;
    private float _reloadMultiply = 1;
    private bool _reloading;
    private bool _firstReloadComplete;

    // Refilled at every strike; nothing that hears of a hit keeps the bag.
    private DynamicArguments? _strikeArguments;

    /// <summary>Raised at every blow, before its damage.</summary>
    public event Action? Attacked;

    [Designer] public Signal OnAttack { get; private set; } = new();

    /// <summary>The vertical reach beyond the monster's and the wall's radii.</summary>
    [Designer] public float AttackRange { get; private set; }

    /// <summary>The damage of one blow in this life.</summary>
    public float Damage { get; private set; }

    protected UnitBase UnitBase { get; private set; } = null!;

    protected UnitCategorySystem Units => _units;

    /// <summary>Adds that share to the damage (0.5 is half as much again) for this life.</summary>
    public void Multiply(float multiplier) => Damage += Damage * multiplier;

    /// <summary>Slows the reload by that share of its rate; the negative gives it back.</summary>
    public void ChangeReloadMultiply(float reloadMultiplier) => _reloadMultiply -= reloadMultiplier;

    public void SkipReload() => _reloadTimeRemaining = 0;

    protected override void OnWake()
    {
        UnitBase = Require<UnitBase>();
        UnitBase.OnInitialized += Initialize;
        Get<UnitHealth>()?.OnDeath += Destroy;
    }

    protected override void OnUpdate()
    {
        UpdateReload();
        CheckDistance();
    }

    protected virtual void Initialize(UnitData unitData)
    {
        Damage = _damage;
        _reloading = false;
        _reloadMultiply = 1;
        _reloadTimeRemaining = _reloadTime;
        _firstReloadComplete = false;
    }

    protected virtual void Attack()
    {
        OnAttack.Invoke();
        Attacked?.Invoke();
    }

    /// <summary>Called when the monster dies.</summary>
    protected virtual void Destroy(IAttackable obj)
    {
    }

    protected void Strike(IAttackable target, object caller, AttackDir impact)
    {
        var args = _strikeArguments ??= new DynamicArguments();
        args.Clear();
        if (_useFxAfterHit)
            args.AddArgument(impact);

        target.TryTakeDamage(Damage, null, caller, args);
    }

    private void UpdateReload()
    {
        if (!_reloading)
            return;

        _reloadTimeRemaining -= MathF.Max(Time.Delta * _reloadMultiply, 0);
        if (_reloadTimeRemaining > 0)
            return;

        _reloading = false;
        _firstReloadComplete = true;
    }

    private void CheckDistance()
    {
        if (!_reloading && IsAllyInRange())
            TryAttack();
    }

    private void TryAttack()
    {
        if (_firstReloadComplete || _skipFirstReload)
            Attack();

        Reload();
    }

    private void Reload()
    {
        _reloading = true;
        _reloadTimeRemaining = _reloadTime;
    }

    private bool IsAllyInRange()
    {
        var allies = _units.AllyListSorted;
        for (var i = 0; i < allies.Count; i++)
        {
            if (AttackRange >= Transform.Position.Y - allies[i].Position.Y - (allies[i].Radius + UnitBase.Radius))
                return true;
        }

        return false;
    }
}
