using System.Reflection;

namespace VexSystem;

/// <summary>One <see cref="InjectAttribute"/> field of a class, with its reflection resolved.</summary>
internal sealed class InjectedField
{
    public InjectedField(Type owner, FieldInfo field)
    {
        Field = field;
        Attribute = field.GetCustomAttribute<InjectAttribute>()!;
        ElementType = field.FieldType.GetElementType() ?? field.FieldType;
        IsComponent = ElementType.IsAssignableTo(typeof(Component));
        IsInherited = field.DeclaringType != owner;
        FollowsSingleton = field.FieldType.IsDefined(typeof(DynamicSingletonAttribute), inherit: true);
        OnInjected = ReflectionExtensions.GetOnInjectMethod(owner, Attribute);
    }

    public FieldInfo Field { get; }

    public InjectAttribute Attribute { get; }

    public Type ElementType { get; }

    public bool IsComponent { get; }

    public bool IsInherited { get; }

    public bool FollowsSingleton { get; }

    public MethodInfo? OnInjected { get; }

    public bool UsesRegistry => (Attribute.Params & InjectParams.UseGlobal) != 0;

    public void NotifyOwner(object owner) => OnInjected?.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null);
}
