/*
 * Follows a set of missions, named by the subclass, through their completion and the collection of
 * their rewards. Initialize may be called repeatedly: it subscribes on the first call that finds
 * the missions known, and later calls do nothing.
 */
using Game.Meta.EventSys;

namespace Game.Ui.Badges;

/// <summary>Lit while one of a set of missions can be claimed. It does nothing until it has been told which.</summary>
public abstract class MissionRewardCondition : NotificationCondition
{
    private IMission[]? _watched;

    protected abstract IEnumerable<IMission>? Missions { get; }

    public override void Initialize()
    {
        if (_watched is not null || Missions is not { } missions)
            return;

        // Kept as a copy so that Destroy unsubscribes from exactly the missions subscribed to
        // here.
        _watched = [.. missions];
        foreach (var mission in _watched)
        {
            mission.MissionCompleted += OnMissionCompleted;
            mission.GetCollectReward()?.Collect += Check;
        }
    }

    public override void Destroy()
    {
        foreach (var mission in _watched ?? [])
        {
            mission.MissionCompleted -= OnMissionCompleted;
            mission.GetCollectReward()?.Collect -= Check;
        }
    }

    public override void Check()
    {
        // IsLit dereferences Missions, so without them neither callback runs and Completed keeps
        // its value.
        if (Missions is not null)
            base.Check();
    }

    protected override bool IsLit() => Missions!.Any(MissionClaims.IsClaimable);

    private void OnMissionCompleted(IMission mission) => Check();
}
