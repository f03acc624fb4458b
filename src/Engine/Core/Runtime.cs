namespace Engine;

/// <summary>One run of the engine: owns all its state, steps it a frame at a time and leaves nothing behind.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_current;

    private readonly Stack<Action> _cleanUps = new();
    private IMakingFollower? _follower;

    public Runtime(RunOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("Only one run can exist at a time; dispose the previous one first.");

        s_current = this;
        Options = options;
        try
        {
            Preferences = new PreferenceStore(options.ProfileFolder, options.HoldProfile);
        }
        catch
        {
            s_current = null;
            throw;
        }

        Lifecycle = new Lifecycle(Loop);
        Stage = new SceneDirector(Loop, Lifecycle);
        Loop.Add(FramePhase.Save, Preferences.EndFrame);
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No run is in progress.");

    public RunOptions Options { get; }

    public FrameLoop Loop { get; } = new();

    public PreferenceStore Preferences { get; }

    public ContentLibrary Content => Options.Content;

    public bool DeveloperMode => Options.DeveloperMode;

    /// <summary>The rate to which the window paces its frames.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal static Runtime? CurrentOrNull => s_current;

    internal FrameClock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; }

    internal SceneDirector Stage { get; }

    /// <summary>Tells the follower of every object that the run gains from now on, and of all read from content so far.</summary>
    public void FollowMaking(IMakingFollower follower)
    {
        _follower = follower;
        Content.FollowReads(follower.Read);
        AtEnd(() => Content.FollowReads(null));
    }

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The platform offers no {typeof(T).Name}.");

    public T? FindService<T>() where T : class
    {
        for (var i = 0; i < Options.Services.Count; i++)
        {
            if (Options.Services[i] is T service)
                return service;
        }

        return null;
    }

    /// <summary>Runs one frame that follows the previous one by the given real seconds.</summary>
    public void Step(float realDelta)
    {
        Clock.Advance(realDelta);
        Loop.RunFrame();
    }

    public void Dispose()
    {
        if (s_current != this)
            return;

        // Large records are copied from the scenes as they stood at the last frame, before those are torn down.
        Guard.Run(Preferences.CopyLateRecords);
        Stage.DestroyEverything();
        while (_cleanUps.TryPop(out var cleanUp))
            Guard.Run(cleanUp);

        Guard.Run(Preferences.Dispose);
        s_current = null;
    }

    internal void AtEnd(Action cleanUp) => _cleanUps.Push(cleanUp);

    internal void TellMade(object made, Component? holder) => _follower?.Made(made, holder);
}
