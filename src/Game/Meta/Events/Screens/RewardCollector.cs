/*
 * Ties a mission row to its claimable rewards. OnExtensionAttached keeps the object's
 * CollectReward and signals when it is already claimed or not yet earned; Collect then pays out.
 * The claimed look comes back through the CollectReward's own event, so Collect raises no signal
 * itself.
 */
using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>The claim of a mission row. The row is authored in its claimable look; the two events take that away.</summary>
public sealed class RewardCollector : VexBehaviour, ILocalExtensionListener
{
    [Designer] private readonly Signal _rewardsCollected = new();
    [Designer] private readonly Signal _rewardsCantCollect = new();
    [Designer] private DailyEvent _dailyEvent = null!;

    private CollectReward? _collectReward;
    private IMission? _mission;

    /// <summary>
    /// An object that is not an IMission has no completion to wait for, so it counts as earned.
    /// </summary>
    private bool IsEarned => _mission?.Completed ?? true;

    public void OnExtensionAttached(IExtendableClass extensionClass)
    {
        if (!extensionClass.TryGetExtension<CollectReward>(out var collectReward))
            return;

        _collectReward = collectReward;
        _mission = extensionClass as IMission;
        if (collectReward.Collected)
        {
            _rewardsCollected.Invoke();
            return;
        }

        collectReward.Collect += _rewardsCollected.Invoke;
        if (!IsEarned)
            _rewardsCantCollect.Invoke();
    }

    public void Collect()
    {
        if (_collectReward is not { Collected: false } || !IsEarned)
            return;

        // OnCollect sets Collected before it raises its event, so a second press stops at the
        // check above.
        _collectReward.OnCollect(collect: true);
        if (_mission is null)
            return;

        var day = _dailyEvent.GetMissionDay(_mission);
        VexEventSystem.Instance.GetVexAction<IDailyCollected>(listener => listener.OnDayliCollected(day));
    }

    protected override void OnDispose() => _collectReward?.Collect -= _rewardsCollected.Invoke;
}
