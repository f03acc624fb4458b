namespace VexSystem;

/// <summary>Finds the components of a class or interface on an object and its ancestors, or on it and its descendants.</summary>
internal static class Relatives
{
    public static List<Component> Find(Component start, Type type, bool upwards, bool includeInactive = false)
    {
        var found = upwards ? start.GetAllInParents<Component>() : start.GetAllInChildren<Component>(includeInactive);
        found.RemoveAll(component => !type.IsInstanceOfType(component));
        return found;
    }
}
