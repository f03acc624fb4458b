using Game.Battle;

namespace Level.SaveSys;

/// <summary>Leaves the menu for the battle that the last run did not finish, if there is one.</summary>
public sealed class SaveChecker : VexBehaviour
{
    [Inject] private readonly BattleLauncher _launcher = null!;
    [Inject] private readonly LevelSaveSystem _saveSystem = null!;
    [Inject] private readonly SaveSettings _saveSettings = null!;

    protected override void OnInitialize()
    {
        if (_saveSettings.Disabled)
        {
            Log.Info("Save disabled");
            return;
        }

        Log.Info("Save try load");
        if (!_saveSystem.TryLoad(out var level))
            return;

        Log.Info("Save load " + level.Name);
        _launcher.Launch(level, onStarted: _saveSystem.Load);
    }
}
