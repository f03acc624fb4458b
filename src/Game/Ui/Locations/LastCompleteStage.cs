/*
 * Finds the last location with an unlocked level and the last unlocked level once, in
 * OnInitialize, then sends both to the event's listeners each time the object is enabled.
 */
using Game.Battle;

namespace Game.Ui.Meta;

/// <summary>Reports the location and the number of the furthest level that the player has reached.</summary>
public sealed class LastCompleteStage : VexBehaviour
{
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Designer] private VexEvent<IFormattable[]> _onStageChanged = new();

    private LocationScriptable _lastLocation = null!;
    private LevelSettings _lastLevel = null!;

    protected override void OnInitialize()
    {
        var unlocked = _levelSystem.UnlockedLevels;
        _lastLocation = _gameSettings.Levels.Last(entry => entry.Levels.Any(unlocked.Contains)).Location;
        _lastLevel = unlocked.Last();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The declared type makes this a FormattableString; a plain string is not IFormattable and
        // would not fit the array.
        IFormattable name = $"{_lastLocation.LocationName}";
        _onStageChanged.Invoke([name, _gameSettings.NumberOf(_lastLevel)]);
    }
}
