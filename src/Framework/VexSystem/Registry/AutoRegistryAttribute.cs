namespace VexSystem;

/// <summary>Marks a class that exists once for the whole run: a system is made, a settings asset is loaded by its class.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoRegistryAttribute(int order, RegistryFlags flags) : FoundByCodeAttribute
{
    public AutoRegistryAttribute() : this(0)
    {
    }

    public AutoRegistryAttribute(int order) : this(order, RegistryFlags.None)
    {
    }

    /// <summary>Lower orders are created first; ties follow the module's <see cref="CreationOrderAttribute"/>.</summary>
    public int Order { get; } = order;

    public RegistryFlags Flags { get; } = flags;
}

/// <summary>Options of a registered class that only authoring tools read.</summary>
[Flags]
public enum RegistryFlags
{
    None = 0,
    EditorRegistry = 1,
}
