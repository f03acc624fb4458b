using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>Reports the time left in an event. It stops at zero; what was earned can still be claimed after that.</summary>
public sealed class EventTimer : VexBehaviour, ILocalEventListener
{
    [Designer] private readonly VexEvent<TimeSpan> _onTimerUpdate = new();

    private EventDateStart? _eventDateStart;
    private EventTimerExtension? _timerExtension;

    public void OnShow(BaseEvent eventBase)
    {
        _eventDateStart = eventBase.GetExtension<EventDateStart>();
        _timerExtension = eventBase.GetExtension<EventTimerExtension>();
    }

    protected override void OnUpdate()
    {
        if (_eventDateStart is null || _timerExtension is null)
            return;

        var left = _eventDateStart.StartEventDate - Time.Now + _timerExtension.GetDuration();
        _onTimerUpdate.Invoke(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }
}
