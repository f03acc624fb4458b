namespace Game.Meta.EventSys;

/// <summary>Relays an event to the components of its window.</summary>
[RegistryListeners(typeof(ILocalEventListener))]
public sealed class EventReSeller : VexBehaviour
{
    public void Send(Action<ILocalEventListener> callback) => GetVexAction<ILocalEventListener>().Invoke(callback);
}
