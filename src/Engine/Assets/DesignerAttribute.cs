namespace Engine;

/// <summary>Marks a field or property that content sets and instantiation copies. It is required unless it is nullable or has a default.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DesignerAttribute : Attribute;
