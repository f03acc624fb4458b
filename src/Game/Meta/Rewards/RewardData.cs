namespace Game.Meta.RewardSys;

/// <summary>The settings that all rewards of one kind share.</summary>
public abstract class RewardData
{
    [Designer] public Reward? OverrideRewardPrefab { get; init; }

    /// <summary>Stands in previews for a reward that is only drawn when it is granted.</summary>
    [Designer] public Sprite? RandomIcon { get; init; }
}
