using System.Reflection;

namespace VexSystem;

/// <summary>Attribute and method lookups along a class's chain of base classes.</summary>
public static class ReflectionExtensions
{
    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The method that an injected field names as its change notification, the most derived one first.</summary>
    public static MethodInfo? GetOnInjectMethod(Type type, InjectAttribute injectAttribute)
    {
        if (string.IsNullOrEmpty(injectAttribute.EventName))
            return null;

        for (var level = type; level != null; level = level.BaseType)
        {
            if (level.GetMethod(injectAttribute.EventName, DeclaredMethods) is { } method)
                return method;
        }

        return null;
    }

    /// <summary>The attributes on a class and then on each of its bases, short of the component base classes.</summary>
    public static IEnumerable<T> GetAttributes<T>(Type type) where T : Attribute
    {
        for (var level = type; level != null && level != typeof(VexBehaviour) && level != typeof(Component); level = level.BaseType)
        {
            foreach (var attribute in level.GetCustomAttributes<T>(inherit: false))
                yield return attribute;
        }
    }
}
