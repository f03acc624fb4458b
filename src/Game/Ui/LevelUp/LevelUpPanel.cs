/*
 * Compares the character level in storage with the last level celebrated, which is kept in the
 * preferences, and works off the difference one level at a time. UpdateLevel runs at the start and
 * on each change of the stored level; for each missing level it moves the saved number on and
 * calls Show. Show opens the popup if it is closed, adds that level's functions and rewards to
 * what is already there, and collects the tray. A popup that is still open is therefore extended,
 * not cleared.
 */
using Game.Meta.RewardSys;
using Game.StatSys;
using Game.Ui.Meta.Level.LevelUp;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>Celebrates new character levels and grants each one's rewards once. Levels gained together share one popup.</summary>
[DisableInitialize]
public sealed class LevelUpPanel : VexBehaviour
{
    private const string SavedLevelKey = "LastSavedLevel";
    private const int FirstLevel = 1;

    [Designer] private TextFormater _levelField = null!;
    [Designer] private TextFormater _gearScoreField = null!;
    [Designer] private LevelUpFunction _levelUpFunctionPrefab = null!;
    [Designer] private Label _levelUpFunctionTextPrefab = null!;
    [Designer] private Transform _rewardsContent = null!;
    [Designer] private Transform _functionsContent = null!;
    [Designer] private Transform _functionTextContent = null!;
    [Designer] private SceneObject[] _functionsBlock = [];
    [Designer] private StorageKey _levelStorageKey = null!;
    [Inject] private readonly PlayerLevelSettings _playerLevelSettings = null!;
    [Inject] private readonly CharacterStatsSystem _characterStatsSystem = null!;
    [Inject] private readonly CharacterStatsSettings _characterStatsSettings = null!;
    private Storage<int> _storage = null!;
    private RewardTray _tray = null!;
    /// <summary>
    /// Levels added since the popup was last opened; ShowDamage uses it to work back to the damage
    /// before them.
    /// </summary>
    private int _levelsShown;

    private static int SavedLevel
    {
        // A missing or lower entry counts as level 1, so level 1 itself is never celebrated.
        get => Math.Max(FirstLevel, Prefs.GetInt(SavedLevelKey, FirstLevel));
        set => Prefs.SetInt(SavedLevelKey, value);
    }

    protected override void OnInitialize()
    {
        _tray = new RewardTray(_rewardsContent, stacks: false);
        _storage = _levelStorageKey.GetStorage<int>();
        _storage.ValueChanged += UpdateLevel;
        // Catches up on levels that were gained before this panel began to listen. The tray and
        // the storage must exist by now, because this can lead straight to Show.
        UpdateLevel(null);
    }

    protected override void OnDispose() => _storage.ValueChanged -= UpdateLevel;

    // A reward of experience can raise the level and so come back here; the level is on record before anything is granted.
    private void UpdateLevel(DynamicArguments? args)
    {
        // Saved 3 and stored 5 shows level 4, then level 5. Both values are read again on each
        // pass, so levels already handled by a nested call are not shown twice.
        while (SavedLevel < _storage.Value)
        {
            var levelNum = ++SavedLevel;
            Show(_playerLevelSettings.GetLevel(levelNum), levelNum);
        }
    }

    private void Show(PlayerLevelScriptable level, int levelNum)
    {
        if (!Owner.IsActiveSelf)
            Open();

        _levelsShown++;
        _levelField.UpdateText(levelNum);
        ShowDamage();
        foreach (var function in level.UnlockedFunctions)
            CreateFunction(function.FunctionIcon, function.FunctionDesc);

        foreach (var reward in level.LevelUpRewards)
            _tray.AddGrant(reward);

        // Comes last because granting can lead to a nested Show, which then finds this level's
        // texts and functions complete.
        _tray.Collect();
    }

    private void Open()
    {
        _levelsShown = 0;
        _tray.Clear();
        _functionsContent.DestroyAllChildren();
        _functionTextContent.DestroyAllChildren();
        // The function blocks stay hidden until CreateFunction has something to put in them, so a
        // level that unlocks nothing shows no empty section.
        ShowFunctions(false);
        this.SetActive(true);
    }

    private void ShowDamage()
    {
        var damage = _characterStatsSystem.CharacterStats.GetDamage();
        // With damage 130, 10 per level and 3 levels shown, the text goes from 100 to 130.
        _gearScoreField.UpdateText(damage - _levelsShown * _characterStatsSettings.BaseStats.DamageIncreasePerLevel, damage);
    }

    private void CreateFunction(Sprite icon, string desc)
    {
        ShowFunctions(true);
        _levelUpFunctionPrefab.Instantiate(_functionsContent).Initialize(icon);
        _levelUpFunctionTextPrefab.Instantiate(_functionTextContent).Text = desc;
    }

    private void ShowFunctions(bool shown)
    {
        foreach (var block in _functionsBlock)
            block.SetActive(shown);
    }
}
