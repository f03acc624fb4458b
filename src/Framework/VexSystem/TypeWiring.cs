/*
 * Reads a class by reflection once and keeps the result in a static cache keyed by type. Of is the
 * way in: it builds the entry with its injected fields at once, while attribute marks and listener
 * interfaces wait for the first property that needs them. Field lists are also cached per base
 * class, so sibling classes do not scan a shared base again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace VexSystem;

/// <summary>Everything the framework reads from a class's attributes, looked up once per class.</summary>
internal sealed class TypeWiring
{
    /// <summary>
    /// DeclaredOnly makes each level report just its own fields, including a base's private ones,
    /// which a query on the derived class would leave out.
    /// </summary>
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeWiring> Cache = new();

    // Each class's own injected fields, shared by all the classes that derive from it.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> DeclaredInjected = new();

    private readonly Type _type;
    private Marks? _marks;
    /// <summary>
    /// Null means not read yet; an empty array means read with nothing found.
    /// </summary>
    private ListenerInterface[]? _listensTo;
    private ListenerInterface[]? _raises;

    // Most classes met are content records, which are asked only for their injected fields; the rest is read when first asked.
    private TypeWiring(Type type)
    {
        _type = type;
        InjectedFields = FindInjectedFields(type);
    }

    public bool IsAutoRegistered => Read.IsAutoRegistered;

    public bool IsSingleton => Read.IsSingleton;

    public bool IsDynamicSingleton => Read.IsDynamicSingleton;

    public bool InitializesHidden => Read.InitializesHidden;

    /// <summary>Base classes' fields first, each class's in declaration order.</summary>
    public InjectedField[] InjectedFields { get; }

    public ListenerInterface[] ListensTo =>
        _listensTo ??= [.. _type.GetInterfaces().Select(ListenerInterface.From).OfType<ListenerInterface>()];

    /// <summary>
    /// A type that From does not recognise still gets an entry here, with both flags off, whereas
    /// ListensTo drops it.
    /// </summary>
    public ListenerInterface[] Raises => _raises ??=
    [
        .. ReflectionExtensions.GetAttributes<RegistryListenersAttribute>(_type)
            .SelectMany(attribute => attribute.Types)
            .Select(raised => ListenerInterface.From(raised) ?? new ListenerInterface(raised, Global: false, Up: false)),
    ];

    private Marks Read => _marks ??= new Marks(_type);

    /// <summary>
    /// A constructor that throws leaves nothing cached, so the next request fails again, as
    /// VexEntry.Prepare expects.
    /// </summary>
    public static TypeWiring Of(Type type) => Cache.GetOrAdd(type, static type => new TypeWiring(type));

    private static InjectedField[] FindInjectedFields(Type owner)
    {
        var levels = new List<Type>();
        for (var level = owner; level != null && level != typeof(object) && level != typeof(Component); level = level.BaseType)
            levels.Add(level);

        var fields = new List<InjectedField>();
        // For C : B : Component the levels are [C, B], so walking backwards puts B's fields before
        // C's.
        for (var i = levels.Count - 1; i >= 0; i--)
        {
            foreach (var field in DeclaredInjected.GetOrAdd(levels[i], static level => ReadDeclared(level)))
                fields.Add(new InjectedField(owner, field));
        }

        return [.. fields];
    }

    /// <summary>
    /// Reflection promises no field order, so sorting by metadata token restores that of
    /// declaration.
    /// </summary>
    private static FieldInfo[] ReadDeclared(Type level) =>
    [
        .. level.GetFields(DeclaredFields).Where(field => field.IsDefined(typeof(InjectAttribute))).OrderBy(field => field.MetadataToken),
    ];

    private sealed class Marks(Type type)
    {
        /// <summary>
        /// Bases are not searched, so deriving from a registered class does not register the
        /// subclass; the marks below do search them.
        /// </summary>
        public bool IsAutoRegistered { get; } = type.IsDefined(typeof(AutoRegistryAttribute), inherit: false);

        public bool IsSingleton { get; } = type.IsDefined(typeof(SingletonAttribute), inherit: true);

        public bool IsDynamicSingleton { get; } = type.IsDefined(typeof(DynamicSingletonAttribute), inherit: true);

        public bool InitializesHidden { get; } = type.IsDefined(typeof(DisableInitializeAttribute), inherit: true);
    }
}
