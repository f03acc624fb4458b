namespace VexSystem;

/// <summary>States the order in which a code module's registered classes of equal priority are created.</summary>
/// <param name="classNames">Short class names, or full names where two classes share a short one.</param>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class CreationOrderAttribute(params string[] classNames) : Attribute
{
    public IReadOnlyList<string> ClassNames { get; } = classNames;
}
