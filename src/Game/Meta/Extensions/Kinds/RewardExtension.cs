using Game.Meta.RewardSys;

namespace Game.Meta.ExtensionSys;

/// <summary>Rewards that are shown with their owner.</summary>
public class RewardExtension : IExtension
{
    [Designer] private IReward[] _rewards = [];

    public IReadOnlyList<IReward> Rewards => _rewards;
}
