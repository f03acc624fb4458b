/*
 * Turns a listener class's flags and order into one integer, cached by type, which VexAction sorts
 * by ascending.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace VexSystem;

/// <summary>Remembers the sort key that each listener class takes from its <see cref="EventListenerAttribute"/>.</summary>
internal static class AssemblyDataCacher
{
    private const int UnmarkedKey = 0xFFFF;

    private static readonly ConcurrentDictionary<Type, int> Keys = new();

    public static int OrderKeyOf(object listener) => Keys.GetOrAdd(listener.GetType(), static type => ReadKey(type));

    /// <summary>
    /// Flags outweigh order, which is shifted to 0–65535: no flags with order 0 gives 32768,
    /// RiseEvent with order 0 gives 98304.
    /// </summary>
    private static int ReadKey(Type type) =>
        type.GetCustomAttribute<EventListenerAttribute>() is { } attribute
            ? ((int)attribute.ListenerFlags << 16) | (attribute.Order - short.MinValue)
            : UnmarkedKey;
}
