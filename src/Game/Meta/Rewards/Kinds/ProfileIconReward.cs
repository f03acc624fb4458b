/*
 * The tile shows the avatar's preview beside the usual Amount, but collecting it makes a single
 * Unlock call for that avatar, whatever the number says.
 */
using Game.Meta.AvatarSys;

namespace Game.Meta.RewardSys;

/// <summary>A new picture for the player's profile.</summary>
[ReflectionClass("Rewards")]
public sealed class ProfileIconReward : BaseReward
{
    [Designer] private AvatarScriptable _avatar = null!;
    [Inject] private readonly AvatarSystem _avatarSystem = null!;

    protected override void GetRewardsPreview(IReward.GetReward getReward) => Fill(getReward, _avatar.Preview);

    protected override void GetRewards(IReward.GetReward getReward) =>
        Fill(getReward, _avatar.Preview, () => _avatarSystem.Unlock(_avatar));
}
