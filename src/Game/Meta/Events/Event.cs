namespace Game.Meta.EventSys;

/// <summary>An event whose controller must be of a certain kind.</summary>
public class Event<T> : BaseEvent
    where T : class, IEventController
{
    [Designer] private T? _overrideEventController;

    public override IEventController? OverrideController => _overrideEventController;
}
