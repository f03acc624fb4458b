using System.Reflection;

namespace Engine;

/// <summary>Where one argument of a <see cref="CallBinding"/> comes from: the event's value, a member of it, or a constant.</summary>
public sealed class CallArgument
{
    /// <summary>Written <c>$</c>.</summary>
    [Designer] public bool IsEventValue { get; internal set; }

    /// <summary>Written <c>$.Name</c>: a property, field or parameterless method of the event's value.</summary>
    [Designer] public MemberInfo? ValueMember { get; internal set; }

    /// <summary>A number, text, flag, enumeration value, object or asset.</summary>
    [Designer] public object? Constant { get; internal set; }

    public object? ValueFor(object? eventValue) => ValueMember switch
    {
        PropertyInfo property => property.GetValue(eventValue),
        FieldInfo field => field.GetValue(eventValue),
        MethodInfo method => method.Invoke(eventValue, null),
        _ => IsEventValue ? eventValue : Constant,
    };
}
