using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>What reflection has to say about a class that content fills, looked up once.</summary>
internal sealed class DesignerType
{
    public const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, DesignerType> s_byType = new();

    private readonly Type _type;
    private readonly Dictionary<string, DesignerMember> _byKey = new(StringComparer.OrdinalIgnoreCase);

    private DesignerType(Type type)
    {
        _type = type;
        if (type.IsEnum || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            return;

        var own = type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared))
            .Where(member => member.IsDefined(typeof(DesignerAttribute), inherit: false))
            .Select(member => new DesignerMember(member));
        Members = [.. type.BaseType is { } parent ? Of(parent).Members : [], .. own];
        foreach (var member in Members)
            _byKey[member.Key] = member;

        CanCreate = !type.IsAbstract && (type.IsValueType || type.GetConstructor(Declared, Type.EmptyTypes) is not null);
        IsRecord = CanCreate && (Members.Length > 0 || !(type.IsValueType || type.IsAssignableTo(typeof(IReadsItself))));
    }

    /// <summary>Those of base classes come first.</summary>
    public DesignerMember[] Members { get; } = [];

    public bool CanCreate { get; }

    /// <summary>Whether each copy of an object gets an instance of its own.</summary>
    public bool IsRecord { get; }

    public static DesignerType Of(Type type) => s_byType.GetOrAdd(type, static type => new DesignerType(type));

    /// <summary>Looks up, in parallel, every asset and component class that content may name, and the classes of their members.</summary>
    public static void LookUpAll(TypeCatalogue types) => Parallel.ForEach(types.Made, type =>
    {
        foreach (var member in Of(type).Members)
            Of(member.Type);
    });

    public DesignerMember? Find(string key) => _byKey.GetValueOrDefault(key);

    public object Create() => Activator.CreateInstance(_type, nonPublic: true)!;
}
