/*
 * Looks up a clip event's method by name on each component of the animator's owner, calls every
 * match in component order, and logs an error when none matches.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Delivers clip events to the public methods of that name on the components beside an animator.</summary>
internal sealed class ClipEventCaller(Animator animator)
{
    /// <summary>
    /// A null is stored too, so a type without the method is not searched by reflection at every
    /// event.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInvoker?> s_methods = new();

    public void Call(string method)
    {
        var components = animator.Owner.Components;
        var received = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (s_methods.GetOrAdd((components[i].GetType(), method), Find) is not { } invoker)
                continue;

            // Set before the call, so that a method that throws still counts as found.
            received = true;
            Guard.Run((invoker, receiver: components[i]), static call => call.invoker.Invoke(call.receiver));
        }

        if (!received)
            Log.Error($"{animator.Owner.Path}: no component has a method {method}() for the clip event.");
    }

    /// <summary>
    /// Asking for no parameters picks that overload among several of the name; one that takes
    /// arguments is not a match.
    /// </summary>
    private static MethodInvoker? Find((Type Type, string Name) key) =>
        key.Type.GetMethod(key.Name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is { } method
            ? MethodInvoker.Create(method)
            : null;
}
