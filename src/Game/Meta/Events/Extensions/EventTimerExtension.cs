namespace Game.Meta.EventSys;

/// <summary>How long an event's countdown runs.</summary>
public sealed class EventTimerExtension : IEventExtension
{
    [Designer] private int _days;

    public TimeSpan GetDuration() => TimeSpan.FromDays(_days);
}
