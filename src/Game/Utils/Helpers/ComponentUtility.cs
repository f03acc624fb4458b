using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Game.Utils;

/// <summary>Short forms for working with components, and a few random picks.</summary>
public static class ComponentUtility
{
    private const BindingFlags OwnPublicMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    /// <summary>Shows or hides the component's object.</summary>
    public static void SetActive(this Component component, bool state) => component.Owner.SetActive(state);

    /// <summary>Shows or hides the component's object after some seconds of real time.</summary>
    public static void SetActive(this Component component, bool state, float delay) =>
        Tweens.Delay(delay, () => component.SetActive(state), component).Unscaled();

    public static Vector2 RandomVector3(this Vector2 axis, float range) => axis.RandomVector3(0, range);

    /// <summary>Scales each coordinate of the axis by a random factor of its own.</summary>
    public static Vector2 RandomVector3(this Vector2 axis, float minRange, float maxRange) =>
        axis * new Vector2(Rng.Play.Range(minRange, maxRange), Rng.Play.Range(minRange, maxRange));

    public static T TakeRandom<T>(this IList<T> list) => list[Rng.Play.Range(0, list.Count)];

    /// <summary>Copies the public properties and fields that the class itself declares from another component.</summary>
    /// <returns>The component copied to, or null when the two are of different classes.</returns>
    public static T? GetCopyOf<T>(this T comp, T other) where T : Component
    {
        var type = comp.GetType();
        if (type != other.GetType())
        {
            Log.Error($"The type \"{type.AssemblyQualifiedName}\" of \"{comp}\" does not match the type "
                + $"\"{other.GetType().AssemblyQualifiedName}\" of \"{other}\"!");
            return null;
        }

        foreach (var property in type.GetProperties(OwnPublicMembers).Where(IsCopyable))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (TargetInvocationException)
            {
                // A property that refuses to be read or set keeps its value, and the rest are still copied.
            }
        }

        foreach (var field in type.GetFields(OwnPublicMembers))
            field.SetValue(comp, field.GetValue(other));
        return comp;
    }

    /// <summary>Adds a component that is a copy of another.</summary>
    public static T? AddComponent<T>(this SceneObject go, T toAdd) where T : Component, new() => go.Add<T>().GetCopyOf(toAdd);

    public static bool TryGetComponentInParent<T>(this Component comp, [NotNullWhen(true)] out T? component) where T : class
    {
        component = comp.GetInParents<T>();
        return component != null;
    }

    private static bool IsCopyable(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0;
}
