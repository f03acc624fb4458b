using System.Diagnostics.CodeAnalysis;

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

    protected static void RegistryInjection(object instance, bool forceInitializeSystems = false, bool isComponent = false) =>
        Injector.Instance.RegistryInjection(instance, forceInitializeSystems, isComponent);

    protected static bool RegisterInstance(object instance) => Injector.Instance.RegisterInstance(instance);

    protected static bool RemoveInstance(Type type) => Injector.Instance.RemoveInstance(type);

    protected static bool RemoveInstance<T>() => Injector.Instance.RemoveInstance<T>();

    protected static bool TryGetInstance(Type type, [NotNullWhen(true)] out object? instance) =>
        Injector.Instance.TryGetInstance(type, out instance);

    protected static bool TryGetInstance<T>([NotNullWhen(true)] out T? instance) where T : class =>
        Injector.Instance.TryGetInstance(out instance);

    protected static bool RegistrySingleton(object instance) => RegisterInstance(instance);

    protected static bool RemoveSingleton(object instance) => RemoveInstance(instance.GetType());

    protected static bool RemoveSingleton<T>() => RemoveInstance<T>();

    protected static bool TryGetSystem(Type type, [NotNullWhen(true)] out object? system) => TryGetInstance(type, out system);

    protected static bool TryGetSystem<T>([NotNullWhen(true)] out T? system) where T : class => TryGetInstance(out system);
}
