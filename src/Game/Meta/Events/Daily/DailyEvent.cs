using Game.BetterConditions;
using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>An event of days that unlock one after another, each with its missions.</summary>
public sealed class DailyEvent : Event<IDailyEventController>, IChecked
{
    [Designer] private Day[] _days = [];

    public IReadOnlyList<Day> Days => _days;

    /// <summary>The missions of all days in order, locked days included.</summary>
    public IEnumerable<IMission> Missions => _days.SelectMany(day => day.Missions);

    public Progress Progress => new(Missions.Count(), Missions.Count(mission => mission.Completed));

    /// <summary>The index of the first day that holds the mission, or -1.</summary>
    public int GetMissionDay(IMission mission) => Array.FindIndex(_days, day => day.Missions.Contains(mission));

    void IChecked.Check(ContentCheck check)
    {
        check.Require(OverrideController is not null, "Without a DailyEventController no mission ever starts.");
        check.Require(this.GetExtension<EventDateStart>() is not null, "A daily event counts its days from an EventDateStart.");
        check.Require(_days.Length > 0, "A daily event needs at least one day.");

        var missions = Missions.Count();
        foreach (var milestone in this.GetExtension<EventProgressRewards>()?.Rewards ?? [])
        {
            check.Require(
                milestone.UnlockAfter > 0 && milestone.UnlockAfter <= missions,
                $"The milestone at {milestone.UnlockAfter} lies outside the event's {missions} missions.");
        }
    }
}
