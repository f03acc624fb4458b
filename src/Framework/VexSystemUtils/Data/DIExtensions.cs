using System.Runtime.CompilerServices;

namespace VexSystemUtils;

/// <summary>Makes run-time objects from designer templates.</summary>
public static class DIExtensions
{
    /// <summary>A shallow copy made without a constructor: lists and nested objects stay shared with the template.</summary>
    public static T Clone<T>(this T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return (T)CopyOf(obj);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object CopyOf(object original);
}
