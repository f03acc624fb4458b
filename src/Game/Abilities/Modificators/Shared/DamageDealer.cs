using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>The order of one hit, which is the same for projectiles, explosions and beams.</summary>
public abstract class DamageDealer : IModificator, IModificatorDamagable
{
    /// <summary>One explosion or beam reaches no more colliders than this.</summary>
    protected const int MaxTargets = 50;

    private VexAction<IDamageModificatorListener> _listeners = null!;
    private DynamicArguments _arguments = null!;
    private float _damageMultiplier = 1;

    public event Action<IAttackable>? OnTargetSelected;

    public event Action<Vector2, IAttackable>? OnAttackSucceed;

    public event Action<Vector2, IAttackable>? OnTargetAttacked;

    [Designer] public LayerSet AttackLayer { get; init; }

    protected abstract ParameterScriptable Damage { get; }

    public void AddDamageMultiplier(float multiplier) => _damageMultiplier += multiplier;

    protected void Prepare()
    {
        _listeners = VexEventSystem.Instance.GetVexAction<IDamageModificatorListener>();
        _arguments = new DynamicArguments();
    }

    /// <summary>Reads the damage into an empty bag, so that one critical roll holds for every hit until the next read.</summary>
    protected float RollDamage()
    {
        _arguments.Clear();
        return Damage.GetFloat(_arguments);
    }

    /// <summary>One of several hits of an explosion or a beam, which share the damage rolled beforehand.</summary>
    protected void Strike(in Hit hit, float damage)
    {
        Select(hit);
        Deal(hit, damage);
    }

    /// <summary>A hit with a roll of its own, made once the target is selected and the bag describes the hit.</summary>
    protected void Strike(in Hit hit)
    {
        _arguments.Clear();
        Select(hit);
        Deal(hit, Damage.GetFloat(_arguments));
    }

    private void Select(in Hit hit)
    {
        OnTargetSelected?.Invoke(hit.Target);
        _arguments.AddArgument(new ModificatorCaller(this));
        _arguments.AddArgument(new AttackDir(hit.Source, AttackType.Melee));
    }

    private void Deal(in Hit hit, float damage)
    {
        var target = hit.Target;
        if (target.TryTakeDamage(damage * _damageMultiplier, Damage.Characteristics, hit.Caller, _arguments))
        {
            _listeners.Invoke(
                (Point: hit.Impact, Target: target, Dealer: this),
                static (listener, e) => listener.OnAttackSucceed(e.Point, e.Target, e.Dealer.Damage.Characteristics, e.Dealer));
            OnAttackSucceed?.Invoke(hit.AttackPoint, target);
        }

        OnTargetAttacked?.Invoke(hit.AttackPoint, target);
    }

    /// <param name="Target">Who is hit.</param>
    /// <param name="Caller">What the target's features see as having hit it.</param>
    /// <param name="Source">Where the blow comes from.</param>
    /// <param name="AttackPoint">The point that the dealer's own events carry.</param>
    /// <param name="Impact">The point that the global listeners hear.</param>
    protected readonly record struct Hit(IAttackable Target, object? Caller, Vector2 Source, Vector2 AttackPoint, Vector2 Impact);
}
