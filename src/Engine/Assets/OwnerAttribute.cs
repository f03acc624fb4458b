namespace Engine;

/// <summary>
/// Marks an asset whose parts refer back to it, as an ability's cards do. What a part's description says is about the
/// part, so its figures are never looked for among the owner's.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OwnerAttribute : Attribute;
