using Game.BetterConditions;

namespace Game.Meta.EventSys;

/// <summary>Met when all the other missions of a day are completed.</summary>
public sealed class DayMissionCompleteCondition : AmountCondition
{
    [Designer] private Day _day = null!;

    public override float Need => Missions.Count();

    protected override int Reached => Missions.Count(mission => mission.Completed);

    private IEnumerable<IMission> Missions => _day.Missions.Where(mission => mission.Condition != this);

    public override void Initialize()
    {
        foreach (var mission in Missions.Where(mission => !mission.Completed))
            mission.MissionCompleted += OnMissionCompleted;

        if (Check())
            Report();
    }

    // Each mission is let go as it completes, so nothing is left to leave.
    public override void Dispose()
    {
    }

    private void OnMissionCompleted(IMission mission)
    {
        mission.MissionCompleted -= OnMissionCompleted;
        Report();
    }
}
