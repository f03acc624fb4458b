using System.Reflection;

namespace Game.Utils;

/// <summary>Helpers for building up and clearing out object trees.</summary>
public static class EditorFeatures
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The components that an object cannot be without.</summary>
    public static IReadOnlyList<Type> DefautlComponents { get; } = [typeof(Transform), typeof(Box)];

    /// <summary>Destroys an object, or a component alone, at the end of the frame.</summary>
    public static void Destroy(EngineObject target)
    {
        (target as SceneObject)?.Destroy();
        (target as Component)?.DestroyComponent();
    }

    /// <summary>Destroys every child at the end of the frame; layouts stop counting them at once.</summary>
    public static void DestroyAllChildren(this Transform parent) => parent.DestroyNotUsedObjects([]);

    public static void DestroyNotUsedObjects(this Transform parent, IReadOnlyCollection<SceneObject> used)
    {
        foreach (var child in parent.Children.Select(child => child.Owner).Except(used).ToList())
            child.Destroy();
    }

    public static SceneObject FindOrCreateObject(this Transform parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name)?.Owner ?? new SceneObject(name, parent);

    public static T CreateOrGetComponent<T>(this SceneObject target) where T : Component, new() => target.Get<T>() ?? target.Add<T>();

    public static SceneObject RemoveUnusedComponents(this SceneObject target, params IEnumerable<Component> kept)
    {
        foreach (var component in target.Components.Except(kept).ToList())
        {
            if (!DefautlComponents.Contains(component.GetType()))
                component.DestroyComponent();
        }

        return target;
    }

    public static bool IsTemplate(SceneObject target) => target.IsTemplate;

    /// <summary>Sets every field and writable property to its type's default, leaving the engine's own state alone.</summary>
    public static void Reset(object target)
    {
        var type = target.GetType();
        foreach (var field in type.GetFields(InstanceMembers).Where(IsOutsideEngine))
            field.SetValue(target, null);

        foreach (var property in type.GetProperties(InstanceMembers).Where(IsOutsideEngine))
        {
            if (property.CanWrite && property.GetIndexParameters().Length == 0)
                property.SetValue(target, null);
        }
    }

    public static string GetValues(object source) => Json.Write(source);

    public static void SetValues(object target, string values) => Json.Overwrite(values, target);

    public static void CopyValues(object from, object to) => SetValues(to, GetValues(from));

    private static bool IsOutsideEngine(MemberInfo member) => member.DeclaringType!.Assembly != typeof(Component).Assembly;
}
