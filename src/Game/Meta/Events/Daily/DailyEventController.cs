using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>Starts the missions of the days that are unlocked at start-up.</summary>
public sealed class DailyEventController : EventController, IDailyEventController
{
    protected override void Initialize()
    {
        var dailyEvent = (DailyEvent)BaseEvent;
        var dayElapsed = dailyEvent.GetExtension<EventDateStart>()!.DayElapsed;
        foreach (var (index, day) in dailyEvent.Days.Index())
        {
            foreach (var mission in day.Missions)
            {
                // A clock set back locks a day again, and what was claimed on it must stay claimed.
                if (index > dayElapsed)
                    mission.Load();
                else
                    mission.Initialize();
            }
        }
    }
}
