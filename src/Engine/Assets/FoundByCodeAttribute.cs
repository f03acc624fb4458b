namespace Engine;

/// <summary>
/// Marks an asset class or interface whose assets code finds by their class, so that nothing in content need refer to
/// them. Any other asset that nothing refers to is reported as unused.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface)]
public class FoundByCodeAttribute : Attribute
{
    internal static bool Finds(Type assetType) =>
        assetType.IsDefined(typeof(FoundByCodeAttribute), inherit: true)
        || Array.Exists(assetType.GetInterfaces(), face => face.IsDefined(typeof(FoundByCodeAttribute), inherit: false));
}
