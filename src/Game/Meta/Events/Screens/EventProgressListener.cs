/*
 * Keeps a progress display in step with a daily event. OnShow subscribes to the unfinished
 * missions and reports the count at once, each completion reports it again, and disabling ends the
 * subscriptions.
 */
using Game.BetterConditions;

namespace Game.Meta.EventSys;

/// <summary>Reports how many of a daily event's missions are completed.</summary>
public sealed class EventProgressListener : VexBehaviour, ILocalEventListener
{
    [Designer] private readonly VexEvent<Progress> _onProgressChanged = new();

    private DailyEvent? _dailyEvent;

    public void OnShow(BaseEvent eventBase)
    {
        if (eventBase is not DailyEvent dailyEvent)
            return;

        // OnShow may run again without a disable in between, and a doubled subscription would
        // report one completion twice.
        LeaveMissions();
        _dailyEvent = dailyEvent;
        foreach (var mission in dailyEvent.Missions.Where(mission => !mission.Completed))
            mission.MissionCompleted += OnMissionCompleted;

        _onProgressChanged.Invoke(dailyEvent.Progress);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LeaveMissions();
    }

    private void OnMissionCompleted(IMission mission)
    {
        mission.MissionCompleted -= OnMissionCompleted;
        _onProgressChanged.Invoke(_dailyEvent!.Progress);
    }

    private void LeaveMissions()
    {
        // Removing a handler that is not attached does nothing, so finished missions need no test.
        foreach (var mission in _dailyEvent?.Missions ?? [])
            mission.MissionCompleted -= OnMissionCompleted;
    }
}
