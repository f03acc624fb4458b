using Game.Services;

namespace Game.Utils;

/// <summary>The loader scene: loads the wanted scene behind a progress bar, and holds it back until consent is given.</summary>
public sealed class LoadScene : Component
{
    public const int Loader = 0;
    public const int Menu = 1;
    public const int Battle = 2;

    private const int FrameRate = 60;

    [Designer] private readonly Slider _progressBar = null!;

    /// <summary>Changes to a scene by way of the loader.</summary>
    public static void Load(int sceneNum)
    {
        PerRun<Destination>.Value.Scene = sceneNum;
        Scenes.Load(Loader);
    }

    protected override void OnStart()
    {
        Runtime.Current.TargetFrameRate = FrameRate;
        StartRoutine(LoadDestination());
    }

    private IEnumerator<Wait> LoadDestination()
    {
        // At boot a player who has consented goes straight on in the first frame, before anything is drawn: its first
        // picture is the scene they came for rather than a bar that is full at once.
        var destination = PerRun<Destination>.Value;
        var isBoot = !destination.HasLoaded;
        destination.HasLoaded = true;
        if (isBoot && UserConsentManager.MayPlay)
        {
            yield return Wait.Frame;
            Scenes.Load(destination.Scene);
            yield break;
        }

        var load = Scenes.LoadHeld(destination.Scene);
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            _progressBar.Value = load.Progress;
            yield return Wait.Frame;
        }

        _progressBar.Value = 1;
        while (!UserConsentManager.MayPlay)
            yield return Wait.Frame;

        load.Release();
    }

    private sealed class Destination
    {
        public int Scene { get; set; } = Menu;

        public bool HasLoaded { get; set; }
    }
}
