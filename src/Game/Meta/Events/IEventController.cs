namespace Game.Meta.EventSys;

/// <summary>Runs one event from start-up on.</summary>
public interface IEventController
{
    void Initialize(BaseEvent baseEvent);
}
