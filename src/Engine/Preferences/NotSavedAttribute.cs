namespace Engine;

/// <summary>Keeps a public field or property out of its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
