namespace Game.Meta.RewardSys;

/// <summary>Shows an icon and an amount, and grants nothing.</summary>
[ReflectionClass("Rewards")]
public sealed class FakeReward : BaseReward
{
    [Designer] private Sprite _icon = null!;

    protected override void GetRewardsPreview(IReward.GetReward getReward) => Fill(getReward, _icon);

    protected override void GetRewards(IReward.GetReward getReward) => Fill(getReward, _icon);
}
