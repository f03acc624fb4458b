/*
 * Builds the level map once, in OnInitialize, and afterwards only refreshes it and passes presses
 * on. The reachable levels are worked out first and handed to AddLocation, which places one map
 * piece for each location and pairs its buttons with the location's levels. That pass fills the
 * button lookup and the list of unlocked levels, and the level to preselect is chosen from that
 * list at the end. A press on a button and SelectLastLevel both go through LevelSelected, which
 * tells the level listeners.
 */
using Game.Battle;
using Game.Meta.RewardSys;

namespace Game.Ui.Meta.Level;

/// <summary>Lays the level map out from the locations' pieces, fills it from the stored stars and announces a pressed level.</summary>
[DynamicSingleton, DisableInitialize]
public sealed class LevelMapGenerator : VexBehaviour, IUniversalRewardListener, IChecked
{
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Designer] private GameSettings _gameSettings = null!;
    [Designer] private Transform _locationContent = null!;

    private readonly Dictionary<LevelSettings, LevelButton> _buttons = [];
    private readonly List<LevelInfo> _unlockedLevels = [];
    /// <summary>
    /// Chosen once at the end of OnInitialize; stars won afterwards do not move it.
    /// </summary>
    private LevelInfo _lastLevel;

    public IReadOnlyList<LevelInfo> UnlockedLevels => _unlockedLevels;

    // Chests are claimed while the map is closed too.
    protected override bool ListensWhileHidden => true;

    /// <summary>
    /// Throws for a level that got no button, so it can be used only after OnInitialize.
    /// </summary>
    public LevelButton ButtonOf(LevelSettings level) => _buttons[level];

    /// <summary>Selects the first level without stars, or the very last once all have them.</summary>
    public void SelectLastLevel() => LevelSelected(_lastLevel);

    /// <summary>
    /// Both arguments are ignored: whichever reward was collected, all the buttons are refreshed.
    /// </summary>
    public void OnRewardCollect(IEnumerable<IReward> rewards, bool markCollected)
    {
        foreach (var button in _buttons.Values)
            button.UpdateInfo();
    }

    void IChecked.Check(ContentCheck check)
    {
        foreach (var entry in _gameSettings.Levels)
        {
            check.Require(
                entry.Location.Visual.Buttons.Length >= entry.Levels.Length,
                $"the map piece of '{entry.Location.Name}' needs a button for each of its {entry.Levels.Length} levels");
        }
    }

    protected override void OnInitialize()
    {
        var reachable = LevelInfos.Reachable(_gameSettings, _levelSystem);
        foreach (var location in _gameSettings.Levels)
            AddLocation(location, reachable);

        // With stars 3, 2, 0 this picks the third level, and with 3, 2, 1 it falls back to the
        // last. The fallback is evaluated in either case, so at least one level must be unlocked.
        _lastLevel = _unlockedLevels.FirstOrDefault(level => level.ResultArgs.StarsCollected == 0, _unlockedLevels[^1]);
    }

    private static void LevelSelected(LevelInfo level) =>
        VexEventSystem.Instance.GetVexAction<ILevelListener>(listener => listener.OnLevelSelected(level));

    private void AddLocation(GameSettings.LocationStruct location, List<LevelSettings> reachable)
    {
        var levels = location.Levels;
        var piece = location.Location.Visual.Instantiate(_locationContent);
        piece.Initialize(new LocationInfo(levels, levels.Count(_levelSystem.IsLevelCompleted), levels.Any(reachable.Contains)));

        // Zip stops at the shorter side: 5 levels on a piece with 7 buttons give 5 pairs, and the
        // 2 buttons left over are hidden below.
        foreach (var (level, button) in levels.Zip(piece.Buttons))
        {
            var info = LevelInfos.Describe(level, _gameSettings, _levelSystem, reachable.Contains(level));
            button.Owner.Name = $"Level{info.LevelNum}";
            button.Initialize(info);
            button.OnLevelSelected += LevelSelected;
            _buttons[level] = button;
            if (info.Unlocked)
                _unlockedLevels.Add(info);
        }

        foreach (var spare in piece.Buttons.Skip(levels.Length))
            spare.Owner.SetActive(false);
    }
}
