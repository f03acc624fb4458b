namespace VexSystem;

/// <summary>Wraps every call on a channel: a subclass implements <typeparamref name="T"/> and forwards to its listener.</summary>
public abstract class EventHandler<T> : IHandlerLink where T : class
{
    /// <summary>The next handler in the chain, or the real listener.</summary>
    public T Listener { get; private set; } = null!;

    /// <summary>The higher the priority, the nearer the handler sits to the real listener.</summary>
    public virtual int GetPriority() => 0;

    void IHandlerLink.ForwardTo(object listener) => Listener = (T)listener;
}
