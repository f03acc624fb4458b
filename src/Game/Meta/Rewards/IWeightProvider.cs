namespace Game.Meta.RewardSys;

/// <summary>Says what one unit of a reward is worth beside the others of its list.</summary>
public interface IWeightProvider
{
    float Weight { get; }
}
