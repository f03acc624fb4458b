using System.Collections.Concurrent;
using System.Reflection;

namespace VexSystem;

/// <summary>Everything the framework reads from a class's attributes, looked up once per class.</summary>
internal sealed class TypeWiring
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeWiring> Cache = new();

    private TypeWiring(Type type)
    {
        IsAutoRegistered = type.IsDefined(typeof(AutoRegistryAttribute), inherit: false);
        IsSingleton = type.IsDefined(typeof(SingletonAttribute), inherit: true);
        IsDynamicSingleton = type.IsDefined(typeof(DynamicSingletonAttribute), inherit: true);
        InitializesHidden = type.IsDefined(typeof(DisableInitializeAttribute), inherit: true);
        InjectedFields = [.. FindInjectedFields(type, type)];
        ListensTo = [.. type.GetInterfaces().Select(ListenerInterface.From).OfType<ListenerInterface>()];
        Raises =
        [
            .. ReflectionExtensions.GetAttributes<RegistryListenersAttribute>(type)
                .SelectMany(attribute => attribute.Types)
                .Select(raised => ListenerInterface.From(raised) ?? new ListenerInterface(raised, Global: false, Up: false)),
        ];
    }

    public bool IsAutoRegistered { get; }

    public bool IsSingleton { get; }

    public bool IsDynamicSingleton { get; }

    public bool InitializesHidden { get; }

    /// <summary>Base classes' fields first, each class's in declaration order.</summary>
    public InjectedField[] InjectedFields { get; }

    public ListenerInterface[] ListensTo { get; }

    public ListenerInterface[] Raises { get; }

    public static TypeWiring Of(Type type) => Cache.GetOrAdd(type, static type => new TypeWiring(type));

    private static IEnumerable<InjectedField> FindInjectedFields(Type owner, Type? level)
    {
        if (level == null || level == typeof(object) || level == typeof(Component))
            return [];

        var declared = level.GetFields(DeclaredFields)
            .Where(field => field.IsDefined(typeof(InjectAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new InjectedField(owner, field));
        return FindInjectedFields(owner, level.BaseType).Concat(declared);
    }
}
