/*
 * Counts down in scaled time and hits the target whenever the countdown runs out, for as long as
 * the base class keeps the effect running. The countdown starts at zero, so the first update
 * already hits. Applying the effect again extends its time but leaves the countdown and the
 * modificator of the first application as they are.
 */
using Game.AbilitySys;
using Game.StatSys;

namespace Game.Battle;

/// <summary>Takes a share of the target's maximum health at once, and again at every interval.</summary>
[ReflectionClass("State")]
public sealed class DamageState : State
{
    [Designer] private readonly float _attackInterval;
    [Designer] private readonly ParameterScriptable _attackParameter = null!;

    private float _remainIntervalTime;
    private IModificator? _modificator;

    // Refilled at every tick; nothing that hears of a hit keeps the bag.
    private DynamicArguments? _tickArguments;

    public override void StartEffect(IAttackable target, float effectTime, DynamicArguments? args)
    {
        base.StartEffect(target, effectTime, args);
        _modificator = args is not null && args.TryGetArgument<ModificatorCaller>(out var caller) ? caller.Modificator : null;
    }

    internal override void Reset()
    {
        base.Reset();
        (_remainIntervalTime, _modificator) = (0, null);
    }

    protected override void Update()
    {
        _remainIntervalTime -= Time.Delta;
        if (_remainIntervalTime > 0)
            return;

        // Adding rather than assigning carries the overshoot over: with an interval of 0.5, a
        // countdown at -0.01 becomes 0.49, which keeps the average rate.
        _remainIntervalTime += _attackInterval;
        Tick();
    }

    private void Tick()
    {
        var args = _tickArguments ??= new DynamicArguments();
        args.Clear();
        // Read while the bag is still empty, so the parameter is computed without the hit's own
        // arguments.
        var share = _attackParameter.GetFloat(args);
        args.AddArgument(new AttackDir(Target.Position, AttackType.Melee));
        if (_modificator is not null)
            args.AddArgument(new ModificatorCaller(_modificator));

        if (!Target.TryTakeDamage(share * Target.MaxHealth, _attackParameter.Characteristics, this, args))
            return;

        // The hit may have killed the target and ended this effect, but Target stays set until
        // Reset, which waits for the state system's next update.
        VexEventSystem.Instance.GetVexAction<IDamageModificatorListener>().Invoke(
            this,
            static (l, state) =>
                l.OnAttackSucceed(state.Target.Position, state.Target, state._attackParameter.Characteristics, state._modificator));
    }
}
