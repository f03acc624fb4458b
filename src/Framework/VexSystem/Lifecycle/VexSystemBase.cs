namespace VexSystem;

/// <summary>Base of the systems: plain objects that live for the whole run and hear the global events they implement.</summary>
public abstract class VexSystemBase
{
    /// <summary>False for a system that joins and leaves its channels itself.</summary>
    public virtual bool AutoRegistrationEvents => true;

    protected static VexAction<T> GetVexAction<T>() where T : class => VexEventSystem.Instance.GetVexAction<T>();

    protected static VexAction<T>? GetVexAction<T>(bool createInstance) where T : class =>
        VexEventSystem.Instance.GetVexAction<T>(createInstance);

    /// <summary>Gets the global channel and raises an event on it at once.</summary>
    protected static VexAction<T>? GetVexAction<T>(Action<T> action, bool createInstance = true) where T : class =>
        VexEventSystem.Instance.GetVexAction(action, createInstance);
}
