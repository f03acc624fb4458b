using System.Reflection;

namespace VexSystemUtils;

/// <summary>Follows the disposal of any object that can announce it, and finds types and fields by reflection.</summary>
public static class ReflectionExtension
{
    /// <returns>False for anything but an <see cref="IEventDisposable"/> or a scene object.</returns>
    public static bool TryDisposeSubscribe(this object? obj, PreDisposeDelegate preDisposeDelegate)
    {
        switch (obj)
        {
            case IEventDisposable disposable:
                disposable.PreDispose += preDisposeDelegate;
                return true;
            case SceneObject sceneObject:
                var listener = sceneObject.Get<DisposeListener>() ?? sceneObject.Add<DisposeListener>();
                listener.Dispose += preDisposeDelegate;
                return true;
            default:
                return false;
        }
    }

    public static bool TryDisposeUnsubscribe(this object? obj, PreDisposeDelegate preDisposeDelegate)
    {
        switch (obj)
        {
            case IEventDisposable disposable:
                disposable.PreDispose -= preDisposeDelegate;
                return true;
            case SceneObject sceneObject when sceneObject.Get<DisposeListener>() is { } listener:
                listener.Dispose -= preDisposeDelegate;
                return true;
            default:
                return false;
        }
    }

    /// <summary>The first type with this short name, over all loaded code modules.</summary>
    public static Type? GetType(string typeName) =>
        AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes).FirstOrDefault(type => type.Name == typeName);

    /// <summary>The fields that a type reports for these flags, then those that each of its bases reports.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(this Type type, BindingFlags flags)
    {
        for (var level = type; level != null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(flags))
                yield return field;
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
