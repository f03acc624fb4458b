namespace Game.Meta.RewardSys;

/// <summary>Something the player receives. It fills tiles that the caller supplies; collecting a tile makes a grant real.</summary>
public interface IReward
{
    /// <summary>Gives the tile to fill. Returning the same tile for the same icon makes equal rewards stack.</summary>
    delegate Reward GetReward(Sprite? icon, Reward rewardPrefab);

    /// <summary>What the reward takes out of the share that a lost battle earns.</summary>
    float WeightedAmount => Weight * RawAmount;

    float Weight => WeightProvider?.Weight ?? 1;

    IWeightProvider? WeightProvider { get; }

    int RawAmount { get; }

    /// <summary>The amount under the cap of the latest preview or grant.</summary>
    int Amount { get; }

    /// <summary>The least that a lost battle still gives.</summary>
    int GuaranteedAmount { get; }

    /// <summary>Fills tiles that only show the reward. A cap of 0 is no cap.</summary>
    void GetRewardsPreview(GetReward getReward, int amountCap);

    /// <summary>Fills tiles that grant the reward when collected. A cap of 0 is no cap.</summary>
    void GetRewards(GetReward getReward, int amountCap);
}
