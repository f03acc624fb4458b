namespace VexSystem;

/// <summary>Marks a component as the raiser of local channels, which the listeners around it join.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RegistryListenersAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
