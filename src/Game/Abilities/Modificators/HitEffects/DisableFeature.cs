using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Switches one of a monster's features off for the length of a hit, so that a killing blow can't set it off.</summary>
[ReflectionClass("Modificator/Feature")]
public sealed class DisableFeature : IModificator<IModificatorDamagable>
{
    private IFeatureSwitchable? _disabledFeature;

    [Designer] public TypeContainer<IFeatureSwitchable> FeatureForDisable { get; init; } = new();

    public void OnInitialized(IModificatorDamagable parent)
    {
        parent.OnTargetSelected += SwitchOff;
        parent.OnTargetAttacked += Restore;
    }

    private void SwitchOff(IAttackable target)
    {
        if (FeatureForDisable.Type is not { } kind || target is not EnemyHealth enemy)
            return;

        // A feature that is off already, like the splitting of a split copy, must stay off afterwards.
        if (enemy.Get<FeatureProcessor>() is { } features
            && features.GetFeature(kind, out var feature)
            && feature is IFeatureSwitchable { IsEnabled: true } switchable)
        {
            _disabledFeature = switchable;
            switchable.Disable();
        }
    }

    private void Restore(Vector2 attackPos, IAttackable target)
    {
        _disabledFeature?.Enable();
        _disabledFeature = null;
    }
}
