using Game.Utils;

namespace Game.Battle;

/// <summary>The one way into a battle: selects the level, loads the battle scene and starts the level there.</summary>
[AutoRegistry]
public sealed class BattleLauncher : VexSystemBase
{
    [Inject] private readonly LevelController _levelController = null!;

    private Action? _onStarted;

    /// <summary>True while a battle is on its way; further launches are ignored meanwhile.</summary>
    public bool IsLaunching { get; private set; }

    public void Launch(LevelSettings level, Action? onStarted = null)
    {
        if (IsLaunching)
            return;

        // The price paid and the mark of the battle under way must be saved together.
        Prefs.HoldWrites();
        IsLaunching = true;
        _onStarted = onStarted;
        _levelController.SelectLevel(level);
        Scenes.Loaded += OnSceneLoaded;
        LoadScene.Load(LoadScene.Battle);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Index != LoadScene.Battle)
            return;

        Scenes.Loaded -= OnSceneLoaded;
        IsLaunching = false;
        Prefs.ReleaseWrites();
        _levelController.StartLevel();
        _onStarted?.Invoke();
    }
}
