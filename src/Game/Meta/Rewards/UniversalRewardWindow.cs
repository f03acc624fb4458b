using Game.Utils;

namespace Game.Meta.RewardSys;

/// <summary>Grants whatever is claimed anywhere in the menu, and shows it stacked by icon.</summary>
[DisableInitialize]
public sealed class UniversalRewardWindow : VexBehaviour, IUniversalRewardListener
{
    [Designer] private Transform _content = null!;
    private RewardTray _tray = null!;

    // Claims arrive while the window is hidden.
    protected override bool ListensWhileHidden => true;

    public void OnRewardCollect(IEnumerable<IReward> rewards, bool markCollected)
    {
        _tray.Grant(rewards, markCollected);
        this.SetActive(true);
    }

    protected override void OnInitialize() => _tray = new RewardTray(_content);
}
