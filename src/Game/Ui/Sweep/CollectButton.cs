/*
 * Offers a repeat of a level's rewards for energy. OnInitialize picks the level, and shows the
 * button with its stage and price only if the sweep is available; OnCollect then relies on those
 * stored choices, charging first and announcing the win and the rewards afterwards.
 */
using Game.Battle;
using Game.Meta.EnergySys;
using Game.Meta.RewardSys;
using Game.Utils;

namespace Level;

/// <summary>The sweep: pays the energy of the last three-star level and grants its rewards again, without a battle.</summary>
[DisableInitialize]
public sealed class CollectButton : VexBehaviour
{
    [Designer] private VexEvent<int> _onNeedEnergyUpdated = new();
    [Designer] private VexEvent<int> _onStageUpdated = new();
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly EnergySystem _energySystem = null!;
    [Inject] private readonly GameSettings _settings = null!;
    private LevelSettings? _collectedLevel;
    private int _collectedStage;
    private int _lastWonIndex;

    public void OnCollect()
    {
        // The level is tested first, so no energy is spent when there is nothing to sweep.
        if (_collectedLevel is not { } level || !_energySystem.TryPayForLevel(_collectedStage))
            return;

        VexEventSystem.Instance.GetVexAction<ILevelStateListener>(listener => listener.OnLevelAutoWin(_lastWonIndex));
        VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>(
            listener => listener.OnRewardCollect([.. level.Rewards], false));
    }

    protected override void OnInitialize()
    {
        var levels = _settings.AllLevels;
        // With stars 3, 3, 1 and all three levels completed, sweptIndex is 1, the stage is 2 and
        // _lastWonIndex is 2: the rewards and the announced win can concern different levels.
        var sweptIndex = Array.FindLastIndex(levels, level => _levelSystem.Levels[level].StarsCollected == 3);
        _lastWonIndex = Array.FindLastIndex(levels, _levelSystem.IsLevelCompleted);
        if (sweptIndex < 0 || _lastWonIndex < _settings.SweepUnlockAfter)
            return;

        _collectedLevel = levels[sweptIndex];
        _collectedStage = sweptIndex + 1;
        this.SetActive(true);
        _onNeedEnergyUpdated.Invoke(_energySystem.GetEnergyForLevel(_collectedStage));
        _onStageUpdated.Invoke(_collectedStage);
    }
}
