namespace Engine;

/// <summary>The running scene and the way to another. A swap happens at the end of the frame; the last request wins.</summary>
public static class Scenes
{
    /// <summary>Raised after the new scene's components have woken and before they start.</summary>
    public static event Action<Scene> Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    /// <summary>Raised after the old scene's objects have been destroyed.</summary>
    public static event Action<Scene> Unloaded
    {
        add => Director.Unloaded += value;
        remove => Director.Unloaded -= value;
    }

    /// <summary>The running scene; none before the first has loaded.</summary>
    public static Scene? Current => Director.Current;

    /// <summary>The objects without a parent, oldest first, those that survive swaps included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Director.Roots;

    private static SceneDirector Director => Runtime.Current.Stage;

    /// <summary>Enters scene 0 at once, as the last step of booting.</summary>
    public static void LoadFirst()
    {
        Load(0);
        Director.AdvanceRequest();
    }

    public static void Load(int index) => Director.Request(index, held: false);

    public static SceneLoad LoadHeld(int index) => Director.Request(index, held: true);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActiveSelf))
            root.CollectInChildren(found, includeInactive);

        return found;
    }
}
