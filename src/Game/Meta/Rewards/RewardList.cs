/*
 * Answers battle events by refilling one RewardTray with the current level's rewards, either in
 * full or by the waves cleared. The same class serves two screens: _isPauseMenu decides which
 * events it reacts to and whether the tiles are previews or grants. Outside the pause menu, grants
 * are collected as soon as they are laid out.
 */
using Analitycs;
using Game.Battle;

namespace Game.Meta.RewardSys;

/// <summary>Grants and shows a battle's rewards when it ends; in the pause menu it previews what a retreat would earn.</summary>
[DisableInitialize]
public sealed class RewardList : VexBehaviour, ILevelStateListener, IPauseListener
{
    private const string AdPlacement = "double_rewards";

    [Designer] private bool _isPauseMenu;
    [Designer] private Signal _onDoubleRewardCollected = new();
    [Inject] private readonly RewardSettings _rewardSettings = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly ExperienceSystem _experienceSystem = null!;
    private RewardTray _tray = null!;

    // The list is filled before its screen is shown.
    protected override bool ListensWhileHidden => true;

    public void OnLevelCompleted(LevelSettings level, LevelResultArgs result)
    {
        if (!_isPauseMenu)
            Show(inFull: true);
    }

    public void OnLevelFailure(LevelSettings level)
    {
        if (!_isPauseMenu)
            Show(_rewardSettings.FullRewardOnFail);
    }

    public void OnShowPause()
    {
        if (_isPauseMenu)
            Show(_rewardSettings.FullRewardOnFail);
    }

    /// <summary>Offers an advert for the whole list once more, however the battle ended.</summary>
    public void DoubleRewards() => VexEventSystem.Instance.GetVexAction<IAdController>(
        ads => ads.ShowAd(AdType.Reward, AdPlacement, OnAdWatched, null, null));

    protected override void OnInitialize() => _tray = new RewardTray(Transform);

    private void OnAdWatched()
    {
        _onDoubleRewardCollected.Invoke();
        // Skips the Clear that Show does, so the full amounts stack on the tiles already there: a
        // tile showing 20 of a reward of 50 goes to 70.
        AddRewards(inFull: true);
    }

    private void Show(bool inFull)
    {
        _tray.Clear();
        AddRewards(inFull);
    }

    private void AddRewards(bool inFull)
    {
        if (_levelController.CurrentLevel is not { } level)
            return;

        // CurrentLvl serves as the number of cleared waves: 3 of 10 gives a budget of 3/10 of the
        // list's total worth.
        var shares = inFull
            ? RewardShare.InFull(level.Rewards)
            : RewardShare.ForWaves(level.Rewards, _experienceSystem.CurrentLvl, level.Waves.Length);
        foreach (var (reward, cap) in shares)
        {
            if (_isPauseMenu)
                _tray.AddPreview(reward, cap);
            else
                _tray.AddGrant(reward, cap);
        }

        // A tile drops its grants as it runs them, so the pass after an advert runs only the newly
        // added ones. Previews carry no grant, so this gives nothing in the pause menu.
        _tray.Collect();
    }
}
