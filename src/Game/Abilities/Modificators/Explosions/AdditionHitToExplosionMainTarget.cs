/*
 * Follows an explosion's accepted damage with further hits on a target at its centre. CheckTarget
 * hears the parent's OnAttackSucceed, stores the target and restarts the series, and Update
 * strikes whenever that series advances. There is one stored target and one series for all the
 * parent's explosions, so a later central hit replaces the target of a series still running.
 */
using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Hits the monster at the very centre of an explosion again and again.</summary>
[ReflectionClass("Modificator/Explosion")]
public sealed class AdditionHitToExplosionMainTarget : IModificator<DamagableExplosion>, IUpdatable
{
    private VexAction<IDamageModificatorListener> _listeners = null!;
    private DynamicArguments _arguments = null!;
    private DamagableExplosion _explosion = null!;
    private IAttackable _mainTarget = null!;
    private Series _hits;

    [Designer] public ParameterScriptable ExplosionDamage { get; init; } = null!;

    [Designer] public ParameterScriptable? AdditionAttackCount { get; init; }

    [Designer] public ParameterScriptable? AttackInterval { get; init; }

    public void OnInitialized(DamagableExplosion parent)
    {
        _listeners = VexEventSystem.Instance.GetVexAction<IDamageModificatorListener>();
        _arguments = new DynamicArguments();
        _explosion = parent;
        parent.OnAttackSucceed += CheckTarget;
    }

    public void Update()
    {
        if (!_hits.Advance())
            return;

        Attack();
        // Without the optional parameters, the series is counted with an interval of 0 and a
        // single hit.
        _hits.CountStep(AttackInterval?.GetFloat() ?? 0, AdditionAttackCount?.GetInt() ?? 1);
    }

    private void CheckTarget(Vector2 centre, IAttackable target)
    {
        if (!target.Position.IsNear(centre))
            return;

        _mainTarget = target;
        _hits.Restart();
    }

    // Unlike a dealer's hit, this one is announced beforehand and whatever comes of it.
    private void Attack()
    {
        // The arguments object is reused, so what the previous hit left is cleared before the
        // damage is worked out.
        _arguments.Clear();
        var damage = ExplosionDamage.GetFloat(_arguments);
        _arguments.AddArgument(new AttackDir(_mainTarget.Position, AttackType.Melee));
        _listeners.Invoke(this, static (listener, self) =>
            listener.OnAttackSucceed(self._mainTarget.Position, self._mainTarget, self.ExplosionDamage.Characteristics, self));
        // The damage names the explosion as its dealer, whereas the listeners above were given
        // this modificator.
        _arguments.AddArgument(new ModificatorCaller(_explosion));
        _mainTarget.TryTakeDamage(damage, ExplosionDamage.Characteristics, null, _arguments);
    }
}
