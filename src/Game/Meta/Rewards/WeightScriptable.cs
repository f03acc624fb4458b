namespace Game.Meta.RewardSys;

/// <summary>A weight that several rewards share.</summary>
public sealed class WeightScriptable : Asset, IWeightProvider, IChecked
{
    [Designer] public float Weight { get; init; } = 1;

    void IChecked.Check(ContentCheck check) => check.Require(Weight >= 0, "a weight cannot be negative");
}
