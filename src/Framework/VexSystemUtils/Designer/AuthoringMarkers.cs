namespace VexSystemUtils;

/// <summary>Tells authoring tools to offer a class picker for a field of polymorphic records.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SelectClassAttribute : Attribute;

/// <summary>Tells authoring tools to show a field as a drop-down of choices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DropDownSelectAttribute : Attribute;

/// <summary>Files a class in the class picker, under a path such as "Modificator/Laser".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ReflectionClassAttribute(string? category = null) : Attribute
{
    public string? Category { get; } = category;
}
