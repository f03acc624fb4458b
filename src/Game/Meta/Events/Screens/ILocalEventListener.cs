namespace Game.Meta.EventSys;

/// <summary>A piece of an event's window, rebuilt from the event whenever the window opens.</summary>
[Listener(global: false)]
public interface ILocalEventListener
{
    void OnShow(BaseEvent eventBase);
}
