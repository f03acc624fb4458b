namespace Game.Meta.RewardSys;

/// <summary>Hears that rewards have been claimed and are to be granted now.</summary>
[Listener]
public interface IUniversalRewardListener
{
    void OnRewardCollect(IEnumerable<IReward> rewards, bool markCollected);
}
