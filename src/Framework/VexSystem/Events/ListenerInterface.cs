using System.Reflection;

namespace VexSystem;

/// <summary>A listener interface with the settings of its <see cref="ListenerAttribute"/>.</summary>
internal sealed record ListenerInterface(Type Type, bool Global, bool Up)
{
    public static ListenerInterface? From(Type type) =>
        type.GetCustomAttribute<ListenerAttribute>() is { } listener ? new(type, listener.Global, listener.Up) : null;
}
