namespace Game.AbilitySys.Modificators;

/// <summary>Shoots from where the watched group has killed a monster.</summary>
[ReflectionClass("Modificator/Base")]
public sealed class ShooterAfterDie : TriggeredShooter
{
    protected override void Watch()
    {
        if (FindIn<IModificatorDamagable>(ActionGroup) is { } dealer)
            dealer.OnTargetAttacked += (_, target) => TriggerIfDead(target);
    }
}
