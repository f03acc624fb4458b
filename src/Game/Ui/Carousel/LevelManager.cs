/*
 * Keeps one current level and redraws the stepper around it whenever it changes. The arrows, a
 * stage request and the choice at start all end in SetLevelInfo, which updates the pieces and the
 * text, raises the designer's events and then announces the level to the level listeners. Entering
 * a battle or asking for more information uses whichever level was set last.
 */
using Game.Battle;
using Game.Meta.EnergySys;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>The level stepper: goes through the unlocked levels one at a time, starting at the furthest.</summary>
public sealed class LevelManager : VexBehaviour, IStagePanelListener
{
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly BattleEntry _entry = null!;

    [Designer] private VexEvent<bool> _nextLocationAvailableChanged = new();
    [Designer] private VexEvent<bool> _previousLocationAvailableChanged = new();
    [Designer] private VexEvent<LevelSettings> _onLevelSelected = new();
    [Designer] private VexEvent<LevelInfo> _onLevelShown = new();
    [Designer] private TextFormater _stageText = null!;
    [Designer] private PlanetLocation _currentLevel = null!;
    [Designer] private PlanetLocation _prevLevel = null!;
    [Designer] private PlanetLocation _nextLevel = null!;
    private LevelSettings _level = null!;

    public void SwitchToNextLevel() => Step(1);

    public void SwitchToPreviousLevel() => Step(-1);

    public void OnStageSelected(LevelSettings levelSettings) => SetLevelInfo(levelSettings);

    public void ShowMoreInfo() =>
        VexEventSystem.Instance.GetVexAction<ILevelListener>(listener => listener.OnLevelInfoSelected(_level));

    public void LoadLevel() => _entry.Enter(_level);

    /// <summary>
    /// Needs at least one unlocked level, as Last throws on an empty list.
    /// </summary>
    protected override void OnStart() => SetLevelInfo(_levelSystem.UnlockedLevels.Last());

    private LevelSettings? Neighbour(int steps) => _levelSystem.UnlockedLevels.Neighbour(_level, steps);

    private void Step(int steps)
    {
        // Past either end there is no neighbour, and the step leaves the current level as it is.
        if (Neighbour(steps) is { } level)
            SetLevelInfo(level);
    }

    private void SetLevelInfo(LevelSettings level)
    {
        // Set before anything else, because Neighbour counts from this field and would otherwise
        // look around the old level.
        _level = level;
        var info = LevelInfos.Describe(level, _gameSettings, _levelSystem);
        _currentLevel.SetLocation(info.Location.Location.City);
        _stageText.UpdateText(info.LevelNum);
        _onLevelSelected.Invoke(level);
        _onLevelShown.Invoke(info);
        ShowNeighbour(Neighbour(1), _nextLevel, _nextLocationAvailableChanged);
        ShowNeighbour(Neighbour(-1), _prevLevel, _previousLocationAvailableChanged);
        VexEventSystem.Instance.GetVexAction<ILevelListener>(listener => listener.OnLevelSelected(info));
    }

    private void ShowNeighbour(LevelSettings? level, PlanetLocation piece, VexEvent<bool> availableChanged)
    {
        availableChanged.Invoke(level != null);
        // Without a neighbour, or a location for it, the piece keeps the place it showed before;
        // only the event tells that the way is closed.
        if (level != null && _gameSettings.LocationOf(level) is { } location)
            piece.SetLocation(location.City);
    }
}
