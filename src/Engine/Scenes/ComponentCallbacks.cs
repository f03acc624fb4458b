/*
 * Finds by reflection which frame callbacks a class overrides and caches the answer by type, for
 * Lifecycle.Join to choose its lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which callbacks a component class overrides, so that the frame never visits the others.</summary>
internal readonly record struct ComponentCallbacks(bool Starts, bool Updates, bool LateUpdates)
{
    private static readonly ConcurrentDictionary<Type, ComponentCallbacks> s_byType = new();

    public static ComponentCallbacks Of(Component component) => s_byType.GetOrAdd(
        component.GetType(),
        static type => new(Overrides(type, "OnStart"), Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate")));

    /// <summary>
    /// The lookup yields the most derived declaration, so a callback that no subclass overrides
    /// still reports Component as its declaring type.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
