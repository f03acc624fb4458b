/*
 * Collects damage from the shared event system from the moment it is created, so that tests can
 * compare the blows on one monster.
 */
using Game.AbilitySys;
using Game.Battle;

namespace Tests.Modificators;

/// <summary>Every blow that an ability has landed, in order.</summary>
internal sealed class HitLog : List<HitLog.Entry>, IHealthListener
{
    public HitLog() => VexEventSystem.Instance.GetVexAction<IHealthListener>().RegistryListener(this);

    public float[] On(IAttackable target) => [.. this.Where(hit => hit.Target == target).Select(hit => MathF.Round(hit.Damage, 2))];

    public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        // Damage that names no modificator as its caller is left out, so the log holds only blows
        // dealt by modificators.
        if (args is not null && args.TryGetArgument<ModificatorCaller>(out var caller))
            Add(new Entry(target, damageTaken, caller.Modificator));
    }

    public sealed record Entry(IAttackable Target, float Damage, IModificator Dealer);
}
