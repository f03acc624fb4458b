/*
 * Pairs each event in the settings with one controller and keeps the pairs for lookup. Initialize
 * must run only once, since a second run would list the events again and then throw on the first
 * key already present.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Meta.EventSys;

/// <summary>Gives every event its controller at start-up, so that missions are listening before the first scene.</summary>
[AutoRegistry]
public sealed class EventSystem : VexSystemBase, IInitializable
{
    [Inject] private readonly EventsSettings _settings = null!;

    private readonly List<BaseEvent> _activeEvents = [];
    private readonly Dictionary<BaseEvent, IEventController> _eventControllers = [];

    public IReadOnlyList<BaseEvent> ActiveEvents => _activeEvents;

    public IReadOnlyDictionary<BaseEvent, IEventController> EventControllers => _eventControllers;

    public void Initialize()
    {
        _activeEvents.AddRange(_settings.Events);
        foreach (var activeEvent in _activeEvents)
        {
            // The prototype is only cloned, never initialised here, so the running event's state
            // goes to the copy.
            var controller = activeEvent.OverrideController?.Clone() ?? DIExtensions.Make<EventController>();
            controller.Initialize(activeEvent);
            // Registered after its initialisation, so a lookup made during that call does not find
            // this event yet.
            _eventControllers.Add(activeEvent, controller);
        }
    }

    public bool TryGetEventController(BaseEvent ev, [NotNullWhen(true)] out IEventController? controller) =>
        _eventControllers.TryGetValue(ev, out controller);
}
