namespace VexSystem;

/// <summary>The run's global event channels, one for each listener interface.</summary>
public sealed class VexEventSystem
{
    private readonly ChannelSet _channels = new();

    public static VexEventSystem Instance => PerRun<VexEventSystem>.Value;

    public IVexAction? GetVexAction(Type type, bool createInstance = true) =>
        createInstance ? _channels.Get(type) : _channels.Find(type);

    public VexAction<T> GetVexAction<T>() where T : class => (VexAction<T>)_channels.Get(typeof(T));

    public VexAction<T>? GetVexAction<T>(bool createInstance) where T : class =>
        (VexAction<T>?)GetVexAction(typeof(T), createInstance);

    /// <summary>Gets the channel and raises an event on it at once.</summary>
    public VexAction<T>? GetVexAction<T>(Action<T> action, bool createInstance = true) where T : class
    {
        var channel = GetVexAction<T>(createInstance);
        channel?.Invoke(action);
        return channel;
    }

    /// <summary>Puts an object on the channel of every global listener interface it implements.</summary>
    public void Subscribe(object instance)
    {
        foreach (var listener in TypeWiring.Of(instance.GetType()).ListensTo)
        {
            if (listener.Global)
                _channels.Get(listener.Type).RegistryListener(instance);
            else
                Log.Warning($"The system {instance.GetType().Name} has a local event {listener.Type.Name}!");
        }
    }
}
