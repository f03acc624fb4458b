namespace VexSystem;

/// <summary>Marks a field that the framework fills from the registry or, for a component, from the owner's object tree.</summary>
/// <remarks>A field of <see cref="Lazy{T}"/> gets a handle that takes the instance from the registry when first asked for.</remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute(string? eventName, InjectParams @params) : Attribute
{
    public InjectAttribute() : this(null, InjectParams.None)
    {
    }

    public InjectAttribute(string eventName) : this(eventName, InjectParams.None)
    {
    }

    public InjectAttribute(InjectParams @params) : this(null, @params)
    {
    }

    /// <summary>A parameterless method of the owner, called each time the field is set.</summary>
    public string? EventName { get; } = eventName;

    public InjectParams Params { get; } = @params;
}
