namespace Game.Battle;

/// <summary>Sends a brand-new player straight into the first level.</summary>
public sealed class FirstEnterChecker : VexBehaviour
{
    public const string FirstEnterKey = "FirstEnter";

    [Inject] private readonly BattleLauncher _launcher = null!;
    [Inject] private readonly GameSettings _settings = null!;

    protected override void OnInitialize()
    {
        if (Prefs.GetInt(FirstEnterKey) == 1)
            return;

        Prefs.SetInt(FirstEnterKey, 1);

        // With the marker damaged, a battle waiting to be resumed still shows that this is no first start.
        if (!Prefs.HasKey(Level.SaveSys.LevelSaveSystem.Key))
            _launcher.Launch(_settings.AllLevels[0]);
    }
}
