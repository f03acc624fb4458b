namespace VexSystem;

/// <summary>Finds the value of a component-typed injected field in its owner's object tree.</summary>
public static class ComponentReflectionExtensions
{
    /// <returns>The first component of the class, or an array of all of them; null when a single one is missing.</returns>
    public static object? GetComponents(object instance, Type fType, bool isArray, InjectAttribute injectAttribute)
    {
        if (instance is not Component owner)
        {
            Log.Error($"{instance.GetType().Name} is not a scene component!");
            return null;
        }

        var found = Relatives.Find(
            owner,
            fType,
            upwards: (injectAttribute.Params & InjectParams.GetInParents) != 0,
            includeInactive: (injectAttribute.Params & InjectParams.IncludeInactive) != 0);
        if (!isArray)
            return found.FirstOrDefault();

        var array = Array.CreateInstance(fType, found.Count);
        Array.Copy(found.ToArray(), array, found.Count);
        return array;
    }
}
