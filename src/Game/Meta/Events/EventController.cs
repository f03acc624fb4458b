using Game.Meta.ExtensionSys;
using Game.Utils;

namespace Game.Meta.EventSys;

/// <summary>Loads an event's saved state, gives it a button in every menu, and opens its window.</summary>
public class EventController : IEventController
{
    [Inject(nameof(OnListInjected), InjectParams.UseGlobal)] private readonly EventsList? _eventsList = null;

    private BetterWindow? _window;

    protected BaseEvent BaseEvent { get; private set; } = null!;

    protected EventReSeller? EventReSeller { get; private set; }

    void IEventController.Initialize(BaseEvent baseEvent)
    {
        BaseEvent = baseEvent;
        baseEvent.LoadExtensions(baseEvent.GUID);
        Initialize();
    }

    protected virtual void Initialize()
    {
    }

    protected virtual void OnEventOpened()
    {
        if (_window is not { IsAlive: true })
            _window = BaseEvent.GetExtension<EventWindowExtension>()?.EventWindowPrefab.Instantiate(_eventsList?.WindowParent);

        if (_window is null)
            return;

        _window.Open();
        EventReSeller = _window.GetInChildren<EventReSeller>();
        EventReSeller?.Send(OnWindowSendEvents);
    }

    protected virtual void OnWindowSendEvents(ILocalEventListener listener) => listener.OnShow(BaseEvent);

    // An event's own controller is a copy of the one in the content, which is filled too but stands for no event.
    protected void OnListInjected()
    {
        if (BaseEvent is not null)
            _eventsList?.OnShowEvent(BaseEvent, OnEventOpened);
    }
}
