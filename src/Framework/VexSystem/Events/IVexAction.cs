/*
 * Lets code that holds only a Type use a VexAction, which casts each listener to its own
 * interface.
 */
namespace VexSystem;

/// <summary>An event channel whose listener interface is known only at run time.</summary>
public interface IVexAction
{
    void Invoke(Action<object> action);

    IEnumerator<object> GetEnumerator();

    RegistryResult RegistryListener(object listener);

    void RemoveListener(object listener);

    UnsubscribeToken? RegistryCatcher(Action<object> catcher);

    UnsubscribeToken? RegistryUnsubscribeCatcher(Action<object> catcher);

    bool RegisterHandler(EventHandler<object> handler);

    bool RemoveHandler(EventHandler<object> handler);

    /// <summary>
    /// The type must be a reference type, or MakeGenericType throws on the channel's class
    /// constraint.
    /// </summary>
    static IVexAction Create(Type type) => (IVexAction)Activator.CreateInstance(typeof(VexAction<>).MakeGenericType(type))!;
}
