using System.Globalization;

namespace VexSystemUtils;

/// <summary>Turns a call written in content into the lists that an <see cref="EventData{T}"/> holds.</summary>
internal static class EventDataReader
{
    /// <exception cref="NotSupportedException">The call has a constant that such an event could not pass on.</exception>
    public static EventData<T> From<T>(CallBinding call)
    {
        var arguments = call.Arguments;

        // With no data members at all, a first argument of the target's own class is not replaced by the target.
        var usesValue = arguments.Any(argument => argument.IsEventValue || argument.ValueMember != null);
        var first = usesValue ? arguments[0].Constant as EngineObject : null;
        if (first != null && first != call.Target && first.GetType() == call.Target?.GetType())
            throw new NotSupportedException($"{call.Member.Name} would be given its own target in place of '{first.Name}'");

        return new EventData<T>
        {
            Target = call.Target,
            TargetMember = new SerializableMember(call.Member),
            UseThis = Array.ConvertAll(arguments, argument => argument.IsEventValue),
            DataMembers = usesValue ? Array.ConvertAll(arguments, DataMemberOf) : [],
            SerializedValues = Array.ConvertAll(arguments, argument => TextOf(argument.Constant)),
            SerializedObjects = Array.ConvertAll(arguments, argument => argument.Constant as EngineObject),
        };
    }

    private static SerializableMember? DataMemberOf(CallArgument argument) =>
        argument.ValueMember is { } member ? new SerializableMember(member) : null;

    private static string? TextOf(object? constant) => constant switch
    {
        null or EngineObject => null,
        Enum flags when flags.GetType().IsDefined(typeof(FlagsAttribute), inherit: false) => flags.ToString("D"),
        string or bool or int or float or Enum => Convert.ToString(constant, CultureInfo.InvariantCulture),
        _ => throw new NotSupportedException($"this event cannot pass a {constant.GetType().Name} constant"),
    };
}
