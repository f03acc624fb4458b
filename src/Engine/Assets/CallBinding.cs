using System.Reflection;

namespace Engine;

/// <summary>One call written in content: a method to call or a property to set, on a target, with its arguments.</summary>
public sealed class CallBinding
{
    // Kept between calls, some of which are made at every hit.
    private object?[]? _arguments;

    /// <summary>None for a static member.</summary>
    [Designer] public EngineObject? Target { get; internal set; }

    /// <summary>A method or a property.</summary>
    [Designer] public MemberInfo Member { get; internal set; } = null!;

    /// <summary>One for each parameter.</summary>
    [Designer] public CallArgument[] Arguments { get; internal set; } = [];

    /// <summary>Makes the call for an event's value; does nothing once the target has been destroyed.</summary>
    public void Invoke(object? value)
    {
        if (Target is { IsAlive: false })
            return;

        var arguments = _arguments ??= new object?[Arguments.Length];
        for (var i = 0; i < arguments.Length; i++)
            arguments[i] = Arguments[i].ValueFor(value);

        var method = Member as MethodInfo ?? ((PropertyInfo)Member).SetMethod!;
        method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
