using Game.Battle;
using Game.Meta.EnergySys;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>
/// The level carousel: opens on a level picked on the map, and tells everyone else which level its row of cards has on show.
/// </summary>
[DisableInitialize]
public sealed class LevelInfoPanelController : VexBehaviour, ILevelListener
{
    [Inject(InjectParams.UseGlobal)] private readonly LevelMapGenerator _levelMap = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly BattleEntry _entry = null!;

    [Designer] private CarouselRow _row = new();
    [Designer] private Button _nextLevelBtn = null!;
    [Designer] private Button _previousLevelBtn = null!;
    [Designer] private VexEvent<LevelInfo> _onLevelShown = new();

    // Once the player is past this stage, a battle that was not won brings the carousel back for another try.
    [Designer] private int _reopensAfterStage = 4;

    private LevelSettings _selected = null!;

    protected override bool ListensWhileHidden => true;

    public void OnLevelSelected(LevelInfo level)
    {
        // The steppers announce each level they pass, unmarked; only one picked on the map opens the carousel.
        if (!level.Unlocked)
            return;

        Owner.SetActive(true);
        _row.Centre(level);
        UpdateValue();
    }

    /// <summary>Selects and announces the card nearest the centre.</summary>
    public void UpdateValue()
    {
        var level = _row.Nearest;
        _selected = level.LevelSettings;
        VexEventSystem.Instance.GetVexAction<ILevelListener>().Invoke((Carousel: this, Level: level), static (listener, shown) =>
        {
            // The carousel has nothing to learn from its own announcement.
            if (listener != shown.Carousel)
                listener.OnLevelSelected(shown.Level);
        });

        _onLevelShown.Invoke(level);
        _previousLevelBtn.SetActive(_selected != _row.Levels[0]);
        _nextLevelBtn.SetActive(_selected != _row.Levels[^1]);
        _row.Mark(_selected);
    }

    public void SelectOther(bool next) => _row.Fling(_selected, next ? 1 : -1);

    public void ShowMoreInfo() =>
        VexEventSystem.Instance.GetVexAction<ILevelListener>(listener => listener.OnLevelInfoSelected(_selected));

    public void LoadLevel() => _entry.Enter(_selected);

    protected override void OnInitialize()
    {
        _row.Build(_levelMap.UnlockedLevels);
        if (_levelController is { LastResult: not LevelResult.Win, CurrentLevel: { } played }
            && _levelSystem.GetCurrentLevelId() > _reopensAfterStage
            && _row.Levels.Contains(played))
        {
            OnLevelSelected(_row.InfoOf(played));
        }
    }

    protected override void OnUpdate()
    {
        _row.Follow(_selected);
        if (_row.Nearest.LevelSettings != _selected)
            UpdateValue();
    }
}
