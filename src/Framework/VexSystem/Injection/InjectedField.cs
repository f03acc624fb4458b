/*
 * Resolves an injected field's reflection once, in the constructor, so that FieldInjector can
 * branch on plain properties. FieldInjector picks the source from them, sets Field itself, then
 * calls NotifyOwner; DynamicField repeats those last two steps when a registration changes.
 */
using System.Reflection;

namespace VexSystem;

/// <summary>One <see cref="InjectAttribute"/> field of a class, with its reflection resolved.</summary>
internal sealed class InjectedField
{
    /// <summary>
    /// MakeLazy is generic but T is known only at run time, so the constructor closes it over the
    /// field's type argument and keeps a delegate.
    /// </summary>
    private static readonly MethodInfo LazyMaker =
        typeof(InjectedField).GetMethod(nameof(MakeLazy), BindingFlags.NonPublic | BindingFlags.Static)!;

    private readonly Func<Injector, object>? _lazy;

    public InjectedField(Type owner, FieldInfo field)
    {
        Field = field;
        Attribute = field.GetCustomAttribute<InjectAttribute>()!;
        ElementType = field.FieldType.GetElementType() ?? field.FieldType;
        IsComponent = ElementType.IsAssignableTo(typeof(Component));
        // Relative to the class being wired: a field declared in Base is inherited when the owner
        // is Derived, but not when it is Base.
        IsInherited = field.DeclaringType != owner;
        FollowsSingleton = field.FieldType.IsDefined(typeof(DynamicSingletonAttribute), inherit: true);
        OnInjected = ReflectionExtensions.GetOnInjectMethod(owner, Attribute);
        if (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(Lazy<>))
            _lazy = LazyMaker.MakeGenericMethod(field.FieldType.GenericTypeArguments).CreateDelegate<Func<Injector, object>>();
    }

    public FieldInfo Field { get; }

    public InjectAttribute Attribute { get; }

    public Type ElementType { get; }

    public bool IsComponent { get; }

    public bool IsInherited { get; }

    public bool FollowsSingleton { get; }

    public MethodInfo? OnInjected { get; }

    public bool UsesRegistry => (Attribute.Params & InjectParams.UseGlobal) != 0;

    public bool IsLazy => _lazy != null;

    public void NotifyOwner(object owner) => OnInjected?.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null);

    /// <summary>A handle that takes the instance from the registry when it is first asked for, making it if need be.</summary>
    public object LazyFrom(Injector registry) => _lazy!(registry);

    /// <summary>
    /// Require throws when the registry has no instance, and Lazy keeps that exception, so later
    /// reads of Value throw it again.
    /// </summary>
    private static object MakeLazy<T>(Injector registry) where T : class =>
        new Lazy<T>(registry.Require<T>, LazyThreadSafetyMode.None);
}
