using System.Runtime.CompilerServices;

namespace VexSystemUtils;

/// <summary>Makes run-time objects from designer templates, each with its injected fields filled.</summary>
public static class DIExtensions
{
    /// <summary>A shallow copy made without a constructor: lists and nested objects stay shared with the template.</summary>
    public static T Clone<T>(this T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var copy = CopyOf(obj);
        Injector.InjectMade(copy);
        return (T)copy;
    }

    /// <summary>A new object of a class, made with its parameterless constructor, public or not.</summary>
    public static object Make(Type type)
    {
        var made = Activator.CreateInstance(type, nonPublic: true)!;
        Injector.InjectMade(made);
        return made;
    }

    public static T Make<T>() where T : class => (T)Make(typeof(T));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object CopyOf(object original);
}
