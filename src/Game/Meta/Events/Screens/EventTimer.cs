/*
 * Counts down to the event's start date plus its duration. OnShow fetches both extensions, and
 * OnUpdate does nothing while either is missing.
 */
using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>Reports the time left in an event, second by second. It stops at zero, and the event stays claimable.</summary>
public sealed class EventTimer : VexBehaviour, ILocalEventListener
{
    [Designer] private readonly VexEvent<TimeSpan> _onTimerUpdate = new();

    private EventDateStart? _eventDateStart;
    private EventTimerExtension? _timerExtension;
    private TimeSpan? _reported;

    public void OnShow(BaseEvent eventBase)
    {
        _eventDateStart = eventBase.GetExtension<EventDateStart>();
        _timerExtension = eventBase.GetExtension<EventTimerExtension>();
    }

    protected override void OnUpdate()
    {
        if (_eventDateStart is null || _timerExtension is null)
            return;

        // With a start at midnight, 7 days to run and 2 days 6 hours gone, 4 days 18 hours are
        // left.
        var left = _eventDateStart.StartEventDate - Time.Now + _timerExtension.GetDuration();
        // Cut to whole seconds, so frames within the same second compare equal below and raise
        // nothing.
        left = TimeSpan.FromSeconds(Math.Max(0, (long)left.TotalSeconds));
        if (left == _reported)
            return;

        _reported = left;
        _onTimerUpdate.Invoke(left);
    }
}
