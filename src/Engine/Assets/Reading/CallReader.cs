/*
 * Turns the text of a call into a CallBinding that holds the target, the member and its arguments.
 * ReadAll passes each node to Read, which splits it into words, finds the type and the target, and
 * leaves the choice of overload to Bind. Bind tries the candidates in order, reading the arguments
 * for each through the shared ContentReader and taking back the mistakes of every failed try. A
 * call that cannot be bound comes out as null and is dropped from the result.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Reads the short form of a call, <c>[target] Type.Member [arguments]</c>. The target is <c>#Object</c> or an id, and is
/// left out for a static member; an argument is <c>$</c>, <c>$.Member</c>, a reference, a constant or a 'quoted text'.
/// </summary>
internal sealed partial class CallReader(ContentReader reader, Type? valueType)
{
    // Content may call what the code offers to any caller, and nothing that a class keeps to itself.
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy;

    public CallBinding[] ReadAll(ContentNode node)
    {
        // A blank node means no calls, and a node that is not a list counts as a list of one.
        var calls = node.IsBlank ? [] : (node as ListNode)?.Items ?? [node];
        return [.. calls.Select(Read).OfType<CallBinding>()];
    }

    /// <summary>
    /// The quoted form comes first, so 'two words' stays one word and keeps its quotes for
    /// ReadArgument to recognise. A quote that is never closed falls to the second form and is
    /// split at spaces.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|\S+")]
    private static partial Regex Word { get; }

    /// <summary>
    /// Null marks a member that cannot be called. A property with a public setter counts as a call
    /// that takes the new value, so "Type.Property 3" assigns 3.
    /// </summary>
    private static ParameterInfo[]? ParametersOf(MemberInfo member) => member switch
    {
        MethodInfo { IsGenericMethodDefinition: false } method => method.GetParameters(),
        PropertyInfo { SetMethod: { IsPublic: true } setter } => setter.GetParameters(),
        _ => null,
    };

    /// <summary>
    /// The type that "$.Member" yields, or null if the member cannot be read without arguments.
    /// </summary>
    private static Type? ResultOf(MemberInfo member) => member switch
    {
        PropertyInfo { GetMethod.IsPublic: true } property => property.PropertyType,
        FieldInfo field => field.FieldType,
        MethodInfo method when method.GetParameters().Length == 0 => method.ReturnType,
        _ => null,
    };

    /// <summary>
    /// Only for members that ParametersOf accepts; for a field or a property without a setter this
    /// would throw.
    /// </summary>
    private static bool IsStatic(MemberInfo member) => (member as MethodInfo ?? ((PropertyInfo)member).SetMethod!).IsStatic;

    private CallBinding? Read(ContentNode node)
    {
        var words = Word.Matches((node as ScalarNode)?.Text ?? "").Select(match => match.Value).ToArray();
        // A lone word is always the call itself. Otherwise the first word is a target only if it
        // starts with '#' or contains '/', so in "Type.Member 3" there is none.
        var hasTarget = words.Length > 1 && (words[0].StartsWith('#') || words[0].Contains('/'));
        // The last dot parts type from member, so the type's name may itself contain dots. A dot
        // at the very start leaves no type name and is refused.
        if (words.Skip(hasTarget ? 1 : 0).ToArray() is not [var name, .. var arguments] || name.LastIndexOf('.') is not (> 0 and var dot))
            return Fail<CallBinding>(node, "expected a call such as \"#Window BetterWindow.Open\"");

        if (reader.FindType(node, name[..dot], typeof(object)) is not { } type)
            return null;

        var target = hasTarget ? ReadTarget(node, words[0], type) : null;
        // A target that was written but not found ends the call here; going on with null would
        // look for a static member instead.
        return hasTarget && target is null ? null : Bind(node, target, type, name[(dot + 1)..], arguments);
    }

    private EngineObject? ReadTarget(ContentNode node, string reference, Type type) =>
        reader.Read<EngineObject>(node.Scalar(reference)) is { } found ? (EngineObject?)reader.Cast(node, found, type) : null;

    private CallBinding? Bind(ContentNode node, EngineObject? target, Type type, string name, string[] words)
    {
        // Any word reads as a text, so overloads that take fewer texts are tried first, and then those with fewer parameters.
        // The few there are are sorted as they are found, alike ones keeping their order: a sorting query would be compiled
        // at start for its keys.
        var overloads = new List<MemberInfo>();
        foreach (var member in type.GetMember(name, AnyMember))
        {
            // Without a target only static members qualify; with one, static and instance members
            // both do.
            if (ParametersOf(member) is null || (target is null && !IsStatic(member)))
                continue;

            var at = overloads.Count;
            overloads.Add(member);
            for (; at > 0 && IsTriedAfter(overloads[at - 1], member); at--)
                overloads[at] = overloads[at - 1];

            overloads[at] = member;
        }

        if (overloads.Count == 0)
        {
            var names = type.GetMembers(AnyMember).Where(member => ParametersOf(member) is not null).Select(member => member.Name);
            return Fail<CallBinding>(node, $"{type.Name} has no {(target is null ? "static " : "")}'{name}' to call{Spelling.Hint(name, names)}");
        }

        // Holds the mistakes of the latest overload tried, so a failed call reports one overload's
        // mistakes and not those of all.
        List<ContentError> mistakes = [];
        foreach (var member in overloads)
        {
            var parameters = ParametersOf(member)!;
            // An overload fits only if there are no more words than parameters and each parameter
            // left over has a default. One skipped here leaves no mistake.
            if (words.Length > parameters.Length || parameters.Skip(words.Length).Any(parameter => !parameter.HasDefaultValue))
                continue;

            var errors = reader.ErrorCount;
            // ToArray makes the arguments be read now; a lazy query would report its mistakes
            // after Withdraw had already run.
            var arguments = parameters.Select((parameter, i) => ReadArgument(node, words.ElementAtOrDefault(i), parameter)).ToArray();
            mistakes = reader.Withdraw(errors);
            if (mistakes.Count == 0)
                return new CallBinding { Target = target, Member = member, Arguments = arguments! };
        }

        reader.Report(mistakes);
        // No mistakes at this point means that no overload took this number of words.
        return mistakes.Count > 0 ? null : Fail<CallBinding>(node, $"{type.Name}.{name} does not take {words.Length} arguments");
    }

    /// <summary>
    /// For overloads (string), (int, int) and (int), the order tried is (int), (int, int),
    /// (string), so the word 5 binds as a number where it can.
    /// </summary>
    private static bool IsTriedAfter(MemberInfo member, MemberInfo other)
    {
        var (texts, otherTexts) = (TextCount(member), TextCount(other));
        return texts != otherTexts ? texts > otherTexts : ParametersOf(member)!.Length > ParametersOf(other)!.Length;
    }

    private static int TextCount(MemberInfo member) => ParametersOf(member)!.Count(parameter => parameter.ParameterType == typeof(string));

    private CallArgument? ReadArgument(ContentNode node, string? word, ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        // The order matters: a quoted '$' begins with a quote, so it misses the event forms and is
        // read as text. A null word stands for an argument left out, which Bind allows only where
        // there is a default.
        return word switch
        {
            null => new CallArgument { Constant = parameter.DefaultValue },
            "$" => Fitting(node, new CallArgument { IsEventValue = true }, valueType, type),
            ['$', '.', .. var name] => ReadValueMember(node, name, type),
            ['\'', .. var text, '\''] => new CallArgument { Constant = reader.Read(node.Scalar(text) with { IsQuoted = true }, type) },
            _ => new CallArgument { Constant = reader.Read(node.Scalar(word), type) },
        };
    }

    private CallArgument? ReadValueMember(ContentNode node, string name, Type wanted)
    {
        // Reflection on an interface type does not list what it inherits from other interfaces, so
        // those are searched too, after the type itself. Without a value type the list is empty
        // and every name fails.
        var members = valueType?.GetInterfaces().Prepend(valueType).SelectMany(type => type.GetMembers(AnyMember)).ToList() ?? [];
        return members.Find(member => member.Name == name && ResultOf(member) is not null) is { } found
            ? Fitting(node, new CallArgument { ValueMember = found }, ResultOf(found), wanted)
            : Fail<CallArgument>(node, $"the event's value has no '{name}'{Spelling.Hint(name, members.Select(member => member.Name))}");
    }

    /// <summary>
    /// An event without a value has a null type, which is assignable to nothing and so fails. An
    /// int is also let through where a float is wanted.
    /// </summary>
    private CallArgument? Fitting(ContentNode node, CallArgument argument, Type? given, Type wanted) =>
        wanted.IsAssignableFrom(given) || (given == typeof(int) && wanted == typeof(float))
            ? argument
            : Fail<CallArgument>(node, $"the event gives {given?.Name ?? "no value"} where {wanted.Name} is wanted");

    private T? Fail<T>(ContentNode node, string message) where T : class
    {
        reader.Error(node, message);
        return null;
    }
}
