/*
 * Gathers the rewards of the claimable missions into one list and announces them together. OnShow
 * has to supply a daily event first; until then nothing counts as claimable. The button's state is
 * worked out again on opening, on each reward announcement and after the claim.
 */
using Game.Meta.RewardSys;

namespace Game.Meta.EventSys;

/// <summary>Claims every completed mission of a daily event in one grant.</summary>
public sealed class ClaimAll : VexBehaviour, ILocalEventListener, IUniversalRewardListener
{
    [Designer] private readonly VexEvent<bool> _onCanClaim = new();

    private DailyEvent? _dailyEvent;

    /// <summary>
    /// Evaluated anew at each enumeration, so a check made after a claim sees the missions as they
    /// are then.
    /// </summary>
    private IEnumerable<IMission> Claimable => _dailyEvent?.Missions.Where(MissionClaims.IsClaimable) ?? [];

    public void OnShow(BaseEvent eventBase)
    {
        if (eventBase is not DailyEvent dailyEvent)
            return;

        _dailyEvent = dailyEvent;
        _onCanClaim.Invoke(CheckCanClaim());
    }

    public void OnRewardCollect(IEnumerable<IReward> rewards, bool markCollected) => _onCanClaim.Invoke(CheckCanClaim());

    public void UI_ClaimAll()
    {
        List<IReward> rewards = [];
        foreach (var mission in Claimable)
        {
            var claim = mission.GetCollectReward()!;
            claim.OnCollect(collect: false);
            rewards.AddRange(claim.Rewards);
        }

        // The day's rows are told before the rewards are announced. Both calls go out even when
        // the list is empty.
        VexEventSystem.Instance.GetVexAction<IDailyCollected>(listener => listener.OnDayliAllCollected());
        VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>(listener => listener.OnRewardCollect(rewards, false));
        _onCanClaim.Invoke(CheckCanClaim());
    }

    private bool CheckCanClaim() => Claimable.Any();
}
