namespace Engine;

/// <summary>Puts a private field or property into its record's JSON, or gives any member another key there.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(string? key = null) : Attribute
{
    public string? Key { get; } = key;
}
