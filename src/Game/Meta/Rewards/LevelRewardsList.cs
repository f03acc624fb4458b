using Game.Battle;

namespace Game.Meta.RewardSys;

/// <summary>Previews the rewards of the level whose details are being shown, a tile for each.</summary>
[DisableInitialize]
public sealed class LevelRewardsList : VexBehaviour, ILevelListener
{
    private RewardTray _tray = null!;

    // The list is filled by the same event that shows its window.
    protected override bool ListensWhileHidden => true;

    public void OnLevelInfoSelected(LevelSettings levelInfo) => _tray.Preview(levelInfo.Rewards);

    protected override void OnInitialize() => _tray = new RewardTray(Transform, stacks: false);
}
