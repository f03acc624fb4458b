using System.Reflection;

namespace VexSystem;

/// <summary>Raises a global event that the designer names, handing each listener itself as the one argument.</summary>
public sealed class UniversalEventInvoker : Component
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Designer] private readonly string _interfaceType = "";
    [Designer] private readonly string _methodName = "";

    private Type? _interface;
    private MethodInfo? _method;

    /// <summary>Where authoring tools find the interface's source again after a rename.</summary>
    [Designer] public string FileGUID { get; private set; } = "";

    public void Invoke()
    {
        _interface ??= VexEntry.GetTypeFromName(_interfaceType);
        if (_interface == null)
            return;

        _method ??= _interface.GetMethod(_methodName, InstanceMethods);
        VexEventSystem.Instance.GetVexAction(_interface)!.Invoke(Call);
    }

    private void Call(object listener)
    {
        if (_method == null)
            throw new MissingMethodException(_interfaceType, _methodName);

        _method.Invoke(listener, BindingFlags.DoNotWrapExceptions, null, [listener], null);
    }
}
