/*
 * Request stores one pending load, and AdvanceRequest, run in the scene swap phase, carries it
 * out: it loads the template, and once the load is released, unloads the old scene and enters the
 * new one. Entering copies the template's children as new roots, wakes them, announces the scene
 * and runs their starts. Roots that survive swaps stay in the list throughout.
 */
namespace Engine;

/// <summary>Holds the root objects and swaps one scene for the next at the end of a frame.</summary>
internal sealed class SceneDirector
{
    private readonly List<SceneObject> _roots = [];
    private readonly Lifecycle _lifecycle;
    private SceneLoad? _request;

    public SceneDirector(FrameLoop loop, Lifecycle lifecycle)
    {
        _lifecycle = lifecycle;
        loop.Add(FramePhase.SceneSwap, AdvanceRequest);
    }

    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    public Scene? Current { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    public void AddRoot(SceneObject root) => _roots.Add(root);

    public void RemoveRoot(SceneObject root) => _roots.Remove(root);

    public SceneLoad Request(int index, bool held)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, SceneIds.Length);
        // A newer request replaces one still pending, which then never takes over.
        return _request = new SceneLoad(index) { IsReleased = !held };
    }

    public void AdvanceRequest()
    {
        if (_request is not { } load)
            return;

        // A scene that cannot be built is reported once, not in every frame.
        _request = null;
        var template = Content.Load<SceneObject>(SceneIds[load.Index]);
        load.Progress = SceneLoad.ReadyProgress;
        if (!load.IsReleased)
        {
            // Put back so that the next frame looks again whether it has been released.
            _request = load;
            return;
        }

        Unload();
        Enter(new Scene(load.Index, template.Name), template);
        load.Progress = 1;

        // A scene that sends the player on as soon as it is entered must not flash up for a frame.
        if (_request is { IsReleased: true } onward && onward.Index != load.Index)
            AdvanceRequest();
    }

    public void DestroyEverything() => Destroy([.. _roots]);

    private static string[] SceneIds => Content.Load<SceneList>(SceneList.AssetId).Scenes;

    private static void Announce(Action<Scene>? handlers, Scene scene)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard.Run(scene, handler);
    }

    private void Unload()
    {
        if (Current is not { } scene)
            return;

        // FindAll makes a separate list, so destroying roots can alter the original during the
        // walk. Current still names the old scene while this runs.
        Destroy(_roots.FindAll(root => !root.SurvivesSceneSwap));
        Announce(Unloaded, scene);
    }

    private void Destroy(List<SceneObject> roots)
    {
        // Disabling the whole set first lets the OnDisable callbacks run before any root is
        // destroyed; the last call clears what those callbacks doomed.
        roots.ForEach(root => root.Disable());
        roots.ForEach(root => root.DestroyNow());
        _lifecycle.DestroyDoomed();
    }

    private void Enter(Scene scene, SceneObject template)
    {
        Current = scene;
        var roots = TreeCopier.Copy([.. template.Transform.Children.Select(child => child.Owner)]);
        foreach (var root in roots)
        {
            root.Transform.Attach(null);
            // Flags are settled for the whole scene before components wake in the next loop, so a
            // waking component finds the other roots already active.
            root.MarkActivity();
        }

        foreach (var root in roots)
            root.RefreshComponents();

        Announce(Loaded, scene);
        // Run here rather than in the next frame, so that a scene request made in OnStart is
        // already pending when AdvanceRequest checks for one.
        _lifecycle.RunStarts();
    }
}
