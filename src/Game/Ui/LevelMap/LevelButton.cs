/*
 * Dresses a map pin for one level and passes a press on to whoever subscribed. Initialize stores
 * the level and sets what depends on its being unlocked, then UpdateInfo draws stars, badge and
 * pin picture; UpdateInfo can also be called alone to redraw those from the stored level. Before
 * Initialize, both updating and selecting do nothing.
 */
using Game.Battle;
using Game.Meta.RewardSys;

namespace Game.Ui.Meta.Level;

/// <summary>A level's pin on the map: its number, its stars, and a badge while a chest waits there.</summary>
public sealed class LevelButton : Component
{
    [Designer] private Signal _onLevelUnlocked = new();
    [Designer] private Signal _onLevelNotCompleted = new();
    [Designer] private Signal _onLevelCompleted = new();
    [Designer] private SceneObject _lockedPart = null!;
    [Designer] private SceneObject _unlockedPart = null!;
    [Designer] private Label _levelNumField = null!;
    [Designer] private Button _button = null!;
    [Designer] private Image _island = null!;
    [Designer] private Color _closedColor = Color.White;
    [Designer] private Image _popup = null!;
    [Designer] private Sprite _unlockedSprite = null!;
    [Designer] private Sprite _completedSprite = null!;
    [Designer] private Sprite _notCompletedSprite = null!;
    [Designer] private SceneObject _chestNotification = null!;
    [Designer] private Image[] _stars = [];
    private LevelInfo? _levelSettings;

    public event Action<LevelInfo>? OnLevelSelected;

    public void Initialize(LevelInfo info)
    {
        _levelSettings = info;
        _button.Interactable = info.Unlocked;
        _unlockedPart.SetActive(info.Unlocked);
        _lockedPart.SetActive(!info.Unlocked);
        _levelNumField.SetNumber(info.LevelNum);
        _island.Sprite = info.IslandIcon;
        _island.Color = info.Unlocked ? Color.White : _closedColor;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (_levelSettings is not { } info)
            return;

        var stars = info.ResultArgs.StarsCollected;
        var chestWaits = false;
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].Owner.SetActive(i < stars);
            // Star i goes with chest i, so RewardBoxType must count from 0 in star order. With 2
            // stars, chests 0 and 1 are checked and one uncollected is enough to raise the badge;
            // chest 2 is not asked about.
            chestWaits |= i < stars && !LevelChestRewards.CheckCollected(info, (RewardBoxType)i);
        }

        _chestNotification.SetActive(chestWaits);
        // The number of star images sets what counts as completed. A locked level without stars
        // matches no case, so its picture stays and no signal is run.
        if (stars >= _stars.Length)
            Show(_completedSprite, _onLevelCompleted);
        else if (stars > 0)
            Show(_notCompletedSprite, _onLevelNotCompleted);
        else if (info.Unlocked)
            Show(_unlockedSprite, _onLevelUnlocked);
    }

    public void SelectLevel()
    {
        if (_levelSettings is { } info)
            OnLevelSelected?.Invoke(info);
    }

    private void Show(Sprite pin, Signal state)
    {
        _popup.Sprite = pin;
        state.Invoke();
    }
}
