using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Shoots from each hit of the watched group or, with no group named, from chosen hits of every ability.</summary>
[ReflectionClass("Modificator/Base")]
public sealed class ShooterAfterHit : TriggeredShooter, IDamageModificatorListener, IDisposable
{
    private VexAction<IDamageModificatorListener>? _everyHit;

    /// <summary>With no group named: the class of dealer whose hits count.</summary>
    [Designer] public TypeContainer<IModificatorDamagable> ShooterForActivation { get; init; } = new();

    /// <summary>With no group named: a hit counts when it carries one of these.</summary>
    [Designer] public Characteristic[] CheckCharacteristics { get; init; } = [];

    public void OnAttackSucceed(
        Vector2 attackPos, IAttackable target, IEnumerable<Characteristic> characteristics, IModificator? caller)
    {
        if (caller is null || caller.GetType() != ShooterForActivation.Type)
            return;

        foreach (var wanted in CheckCharacteristics)
        {
            if (!characteristics.Contains(wanted))
                continue;

            Trigger(attackPos, target);
            return;
        }
    }

    public void Dispose() => _everyHit?.RemoveListener(this);

    protected override void Watch()
    {
        if (ActionGroup is null)
        {
            _everyHit = VexEventSystem.Instance.GetVexAction<IDamageModificatorListener>();
            _everyHit.RegistryListener(this);
        }
        else if (FindIn<IModificatorDamagable>(ActionGroup) is { } dealer)
        {
            dealer.OnAttackSucceed += Trigger;
        }
    }
}
