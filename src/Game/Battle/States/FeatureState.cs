/*
 * Adds its features to the target's processor on start and removes the same ones on end; a target
 * without a processor is left unchanged.
 */
namespace Game.Battle;

/// <summary>Lends the target some features, such as a weakness to all damage.</summary>
[ReflectionClass("State")]
public sealed class FeatureState : State
{
    [Designer, SelectClass] private readonly IFeature[] _features = [];

    private FeatureProcessor? _featureProcessor;

    public override void StartEffect(IAttackable target, float effectTime, DynamicArguments? args)
    {
        base.StartEffect(target, effectTime, args);
        _featureProcessor = PartOfTarget<FeatureProcessor>();
        foreach (var feature in _features)
            _featureProcessor?.AddFeature(feature);
    }

    internal override void Reset()
    {
        base.Reset();
        _featureProcessor = null;
    }

    public override void EndEffect()
    {
        // The base call hands this copy back for reuse, yet the processor is still set below
        // because Reset runs only at the next update.
        base.EndEffect();
        foreach (var feature in _features)
            _featureProcessor?.RemoveFeature(feature);
    }
}
