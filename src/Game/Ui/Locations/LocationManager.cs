/*
 * OnStart gathers the reached locations in the order of the settings and settles on the last one.
 * From then on each step goes through SwitchTo to SetLocationInfo, which stores the location and
 * its furthest unlocked level, updates the texts and pictures, and then tells the listeners. The
 * current level stored there is what ShowMoreInfo and LoadLevel act on. The list of locations is
 * not rebuilt later, so it reflects what was unlocked at the start.
 */
using Game.Battle;
using Game.Meta.EnergySys;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>Steps through the locations that the player has reached, offering the furthest level of each.</summary>
[DynamicSingleton]
public sealed class LocationManager : VexBehaviour
{
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly BattleEntry _entry = null!;

    [Designer] private VexEvent<bool> _nextLocationAvailableChanged = new();
    [Designer] private VexEvent<bool> _previousLocationAvailableChanged = new();
    [Designer] private VexEvent<LocationScriptable> _onLocationSelected = new();
    [Designer] private VexEvent<LevelInfo> _onLevelShown = new();
    [Designer] private TextFormater _stageText = null!;
    [Designer] private TextFormater _locationText = null!;
    [Designer] private PlanetLocation _currentLocation = null!;
    [Designer] private PlanetLocation _prevLocation = null!;
    [Designer] private PlanetLocation _nextLocation = null!;

    private List<LocationScriptable> _availableLocations = [];
    private LevelSettings _currentLevel = null!;

    /// <summary>None until the stepper has started.</summary>
    public LocationScriptable? CurrentLocation { get; private set; }

    /// <summary>
    /// Null at the end of the list and before the start, which the arrows and SwitchTo both rely
    /// on.
    /// </summary>
    private LocationScriptable? Next => _availableLocations.Neighbour(CurrentLocation, 1);

    private LocationScriptable? Previous => _availableLocations.Neighbour(CurrentLocation, -1);

    public void SwitchToNextLocation() => SwitchTo(Next);

    public void SwitchToPreviousLocation() => SwitchTo(Previous);

    /// <summary>Does nothing for a location that the player has not reached.</summary>
    public void SwitchTo(LocationScriptable? location)
    {
        // Stepping past either end passes null and stops here, so callers need not check first.
        if (location != null && _availableLocations.Contains(location))
            SetLocationInfo(location);
    }

    public void ShowMoreInfo() =>
        VexEventSystem.Instance.GetVexAction<ILevelListener>(listener => listener.OnLevelInfoSelected(_currentLevel));

    public void LoadLevel() => LoadLevel(_currentLevel);

    // The planet keeps its own level: with too little energy the player stays here, looking at that level's price.
    public void LoadLevel(LevelSettings? level) => _entry.Enter(level);

    protected override void OnStart()
    {
        var unlocked = _levelSystem.UnlockedLevels;
        // A loop rather than a query over the entries, whose code would be compiled when the menu first opens.
        _availableLocations = [];
        foreach (var entry in _gameSettings.Levels)
        {
            // One unlocked level is enough to make a location available. A location that appears
            // in several entries is added once, so that a step never leads to the same place
            // again.
            if (entry.Levels.Any(unlocked.Contains) && !_availableLocations.Contains(entry.Location))
                _availableLocations.Add(entry.Location);
        }

        // Needs at least one reached location; an empty list would throw here.
        SetLocationInfo(_availableLocations[^1]);
    }

    private void SetLocationInfo(LocationScriptable location)
    {
        CurrentLocation = location;
        // The last unlocked level of the location is its furthest, so switching back to an earlier
        // location offers that one's last level, not its first.
        _currentLevel = LevelInfos.UnlockedIn(location, _gameSettings, _levelSystem)[^1];
        var info = LevelInfos.Describe(_currentLevel, _gameSettings, _levelSystem);

        _currentLocation.SetLocation(location.City);
        _stageText.UpdateText(info.LevelNum);
        _locationText.UpdateText(location.LocationName);
        _onLocationSelected.Invoke(location);
        _onLevelShown.Invoke(info);
        CheckNextAndPrevLocation();

        // Listeners are told only after CurrentLocation and the current level are set, so that one
        // that reads them back, as the stage window does with CurrentLocation, gets the new
        // values. The level is announced before the location.
        var channel = VexEventSystem.Instance.GetVexAction<ILevelListener>();
        channel.Invoke(listener => listener.OnLevelSelected(info));
        channel.Invoke(listener => listener.OnLocationChanged(location));
    }

    private void CheckNextAndPrevLocation()
    {
        // With three reached locations and the last one current, next is reported as unavailable
        // and previous as available. A side without a neighbour keeps its old picture.
        _nextLocationAvailableChanged.Invoke(Next != null);
        _previousLocationAvailableChanged.Invoke(Previous != null);
        if (Next is { } next)
            _nextLocation.SetLocation(next.City);
        if (Previous is { } previous)
            _prevLocation.SetLocation(previous.City);
    }
}
