using System.Globalization;

namespace VexSystemUtils;

/// <summary>One call of a <see cref="VexEvent{T}"/>. Each list has one slot for each parameter of the member called.</summary>
public readonly struct EventData<T>()
{
    // A call may go out at every shot, so its arguments are kept, and its constants read only once.
    private readonly ArgumentCache? _cache = new();

    [Designer] public EngineObject? Target { get; init; }

    [Designer] public required SerializableMember TargetMember { get; init; }

    /// <summary>Pass the event's value itself.</summary>
    [Designer] public bool[] UseThis { get; init; } = [];

    /// <summary>Pass this member of the event's value.</summary>
    [Designer] public SerializableMember?[] DataMembers { get; init; } = [];

    [Designer] public string?[] SerializedValues { get; init; } = [];

    [Designer] public EngineObject?[] SerializedObjects { get; init; } = [];

    /// <summary>Makes the call, unless its target has been destroyed.</summary>
    public void Invoke(T val)
    {
        if (val is null)
            throw new ArgumentNullException(nameof(val), $"The event that calls {TargetMember.MemberName} was raised with no value.");
        if (Target is { IsAlive: false })
            return;

        if (!TargetMember.Exist)
        {
            Log.Error($"{Target?.GetType().Name} not have {TargetMember.MemberName}!");
            return;
        }

        TargetMember.Invoke(TargetMember.DeclarationType!.IsInstanceOfType(Target) ? Target : null, ArgumentsFor(val));
    }

    /// <summary>The stored constant of a parameter. Numbers read the same whatever the device's language.</summary>
    public object? GetValue(int i, Type type)
    {
        // An interface here can only have been given an object, such as a component that implements it.
        if (type.IsAssignableTo(typeof(EngineObject)) || (type.IsInterface && i < SerializedObjects.Length))
            return SerializedObjects[i];
        if (type == typeof(int))
            return ReadInt(SerializedValues[i]);
        if (type == typeof(float))
            return ReadFloat(SerializedValues[i]);
        if (type == typeof(bool))
            return bool.TryParse(SerializedValues[i], out var flag) && flag;
        if (type.IsEnum)
            return ReadEnum(SerializedValues[i], type);

        return type == typeof(string) ? SerializedValues[i] : null;
    }

    private static int ReadInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static float ReadFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static object ReadEnum(string? text, Type type)
    {
        if (type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.ToObject(type, ReadInt(text));

        return text != null && Enum.IsDefined(type, text)
            ? Enum.Parse(type, text)
            : throw new ArgumentException($"{type.Name} has no value named '{text}'.", nameof(text));
    }

    // The method has copied them by the time it runs, so a call that raises the same event again spoils nothing.
    private object?[] ArgumentsFor(T val)
    {
        var parameters = TargetMember.GetParameters();
        if (parameters.Count == 0)
            return [];
        if (_cache?.Arguments is { } kept)
            return Fill(kept, parameters, val, withConstants: false);

        var arguments = Fill(new object?[parameters.Count], parameters, val, withConstants: true);
        _cache?.Arguments = arguments;
        return arguments;
    }

    private object?[] Fill(object?[] arguments, IReadOnlyList<Type> parameters, T val, bool withConstants)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i < DataMembers.Length && UseThis[i])
                arguments[i] = val;
            else if (i < DataMembers.Length && DataMembers[i] is { Exist: true } member)
                arguments[i] = member.InvokeGet(val);
            else if (withConstants)
                arguments[i] = i == 0 && i < DataMembers.Length && parameters[i] == Target?.GetType() ? Target : GetValue(i, parameters[i]);
        }

        return arguments;
    }

    private sealed class ArgumentCache
    {
        public object?[]? Arguments { get; set; }
    }
}
