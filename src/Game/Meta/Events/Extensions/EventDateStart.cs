using Game.BetterConditions;
using Game.Utils;

namespace Game.Meta.EventSys;

/// <summary>The day on which the player first met the event, and the whole days from then to this start-up.</summary>
public sealed class EventDateStart : IEventExtension, ISavable
{
    public DateTime StartEventDate { get; private set; }

    /// <summary>Stays as it is at midnight, and is negative when the clock has been set back far enough.</summary>
    public int DayElapsed { get; private set; }

    public void Load(string prefix)
    {
        var key = prefix + "_StartDate";
        var today = Time.Now.Date;
        StartEventDate = StoredDate.Load(key, fallback: today);
        StoredDate.Save(key, StartEventDate);
        DayElapsed = (today - StartEventDate).Days;
    }
}
