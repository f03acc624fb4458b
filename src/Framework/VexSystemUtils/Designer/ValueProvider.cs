/*
 * Supplies either a fixed default or the result of a method found by name on a target object,
 * called afresh at every GetValue so that the answer follows the target's state.
 */
using System.Reflection;

namespace VexSystemUtils;

/// <summary>A value that the designer either states or has read from a named method of some object.</summary>
public sealed class ValueProvider<T>(EngineObject? target, string? methodName, T defaultValue)
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Designer] private readonly EngineObject? _target = target;
    [Designer] private readonly string? _methodName = methodName;
    [Designer] private readonly T _defaultValue = defaultValue;

    private MethodInfo? _method;

    public ValueProvider() : this(null, null, default!)
    {
    }

    public T GetValue()
    {
        if (string.IsNullOrEmpty(_methodName))
            return _defaultValue;
        if (_target == null)
            throw new InvalidOperationException($"The value provider for {_methodName} has no target.");

        _method ??= _target.GetType().GetMethod(_methodName, InstanceMethods);
        // A name that matches no method falls back to the default. The result is unboxed, not
        // converted, so a T of float needs a method that returns float, not int.
        return _method == null ? _defaultValue : (T)_method.Invoke(_target, BindingFlags.DoNotWrapExceptions, null, null, null)!;
    }
}
