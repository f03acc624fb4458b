namespace Engine;

/// <summary>Marks a designer member, such as a GUID, whose text may be written only once in all content.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UniqueAttribute : Attribute;
