/*
 * Turns a monster's death into a Regenerate event, for as long as it is registered between
 * Initialize and Dispose.
 */
using Game.Battle;

namespace Game.Meta.ClothSys.ClothModifiers.Regen;

/// <summary>Fires whenever a monster dies.</summary>
[ReflectionClass]
public sealed class RegenOnEnemyKill : IRegenerationType, IHealthListener
{
    public event Action? Regenerate;

    public void Initialize() => VexEventSystem.Instance.GetVexAction<IHealthListener>().RegistryListener(this);

    public void Dispose() => VexEventSystem.Instance.GetVexAction<IHealthListener>().RemoveListener(this);

    public void OnDead(IAttackable target, DynamicArguments? args)
    {
        // The death of any other target is ignored and mends nothing.
        if (target is EnemyHealth)
            Regenerate?.Invoke();
    }
}
