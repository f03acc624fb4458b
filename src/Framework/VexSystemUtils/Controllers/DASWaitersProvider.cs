/*
 * Bridges untyped attachment notices to typed waiters. The record's class is known only at run
 * time, so OnDataAttachment closes the generic Forward over it and calls that through a delegate,
 * which then picks out the waiters whose target is this very object.
 */
using System.Reflection;

namespace VexSystemUtils;

/// <summary>Forwards each attachment to those who wait for data of that class on that object.</summary>
[AutoRegistry]
public sealed class DASWaitersProvider : VexSystemBase, IDASListener
{
    private static readonly MethodInfo ForwardMethod =
        typeof(DASWaitersProvider).GetMethod(nameof(Forward), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>
    /// Kept per record class, so the reflection cost is paid only at the first attachment of each.
    /// </summary>
    private readonly Dictionary<Type, Action<object, IDynamicData>> _forwarders = [];

    public void OnDataAttachment(object target, IDynamicData data)
    {
        var type = data.GetType();
        if (!_forwarders.TryGetValue(type, out var forward))
            _forwarders[type] = forward = ForwardMethod.MakeGenericMethod(type).CreateDelegate<Action<object, IDynamicData>>();
        forward(target, data);
    }

    public void OnDataDisconnected(object target, IDynamicData data)
    {
    }

    private static void Forward<T>(object target, IDynamicData data) =>
        GetVexAction<IDASDataWaiter<T>>(
            waiter =>
            {
                if (ReferenceEquals(waiter.TargetObjectData, target))
                    waiter.OnDataAttached((T)data);
            },
            createInstance: false);
}
