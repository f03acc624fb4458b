/*
 * LoadLocation only stores what to show; the cards are built in OnEnable, so a list that is
 * already visible must be switched off and on again to change. OnEnable clears the old cards, adds
 * one for each unlocked level of the location, decides which to select and scrolls to it.
 * Selection, whether made here or by OnStageSelected, goes through SelectStage, which marks the
 * card and updates the enter button and the energy check. SelectLocation then hands the selected
 * level to the location manager.
 */
using Game.Battle;
using Game.Meta.EnergySys;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>A card for each unlocked level of one location, made afresh whenever it is shown, with one selected.</summary>
public sealed class StageList : VexBehaviour, IStageListener
{
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly EnergySystem _energySystem = null!;
    /// <summary>
    /// May be null, in which case SelectLocation does nothing.
    /// </summary>
    [Inject(InjectParams.UseGlobal)] private readonly LocationManager? _locationManager = null;

    [Designer] private LevelInfoPanel _levelPrefab = null!;
    [Designer] private ScrollToSelected _scroll = null!;
    [Designer] private SplitButton _enterButton = null!;
    [Designer] private CheckEnterEnergy _energyChecker = null!;

    private readonly Dictionary<LevelSettings, LevelInfoPanel> _levels = [];
    private LocationScriptable? _selectedLocation;
    private LevelSettings? _selectedLevel;

    /// <summary>Sets what the list shows when it is next enabled, and the level it prefers to select.</summary>
    public void LoadLocation(LocationScriptable location, LevelSettings? level)
    {
        _selectedLocation = location;
        _selectedLevel = level;
    }

    /// <summary>Plays the selected level.</summary>
    public void SelectLocation() => _locationManager?.LoadLevel(_selectedLevel);

    public void OnStageSelected(LevelSettings newSelectedLevel) => SelectStage(newSelectedLevel);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The lookup is emptied along with the objects; otherwise SelectStage would still reach
        // for destroyed cards.
        _levels.Clear();
        Transform.DestroyAllChildren();

        // Without a location the list stays empty, and the method ends below before anything is
        // selected.
        var unlocked = _selectedLocation == null ? [] : LevelInfos.UnlockedIn(_selectedLocation, _gameSettings, _levelSystem);
        foreach (var level in unlocked)
            AddCard(level);

        // A level that is still to be won takes the place of the one just played.
        var keepsPreset = _selectedLevel != null && unlocked.Contains(_selectedLevel) && unlocked.All(_levelSystem.IsLevelCompleted);
        // With levels 1 to 4 unlocked and level 2 preset, level 2 stays selected if all four are
        // completed; if level 4 is not, level 4 is selected. A preset from another location is
        // dropped too.
        _selectedLevel = keepsPreset ? _selectedLevel : unlocked.LastOrDefault();
        if (_selectedLevel == null)
            return;

        SelectStage(_selectedLevel);
        // Looks up the card made above, so it has to follow the loop that adds the cards.
        _scroll.Scroll(_levels[_selectedLevel].Require<Box>());
    }

    private void AddCard(LevelSettings level)
    {
        var card = _levels[level] = _levelPrefab.Instantiate(Transform);
        card.SetInfo(LevelInfos.Describe(level, _gameSettings, _levelSystem, unlocked: true));
        card.Owner.Name = $"Stage{card.Level.LevelNum}";
    }

    private void SelectStage(LevelSettings selected)
    {
        // Stored first, so that SelectLocation plays the level whose card is highlighted.
        _selectedLevel = selected;
        foreach (var (level, card) in _levels)
        {
            if (level == selected)
                card.Select();
            else
                card.Unselect();
        }

        // Cards exist only for unlocked levels, so the state is passed in. The energy price is
        // looked up by the level's number.
        var info = LevelInfos.Describe(selected, _gameSettings, _levelSystem, unlocked: true);
        _enterButton.SetNeedValue(_energySystem.GetEnergyForLevel(info.LevelNum));
        _energyChecker.SetNeedEnergy(info);
    }
}
