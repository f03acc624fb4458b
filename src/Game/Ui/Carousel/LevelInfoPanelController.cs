using Game.Battle;
using Game.Meta.EnergySys;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>The level carousel: three cards that pass the map's unlocked levels along as the player drags them.</summary>
[DisableInitialize]
public sealed class LevelInfoPanelController : VexBehaviour, ILevelListener
{
    [Inject(InjectParams.UseGlobal)] private readonly LevelMapGenerator _levelMap = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly BattleEntry _entry = null!;

    [Designer] private Box _content = null!;
    [Designer] private InfoScrollRect _scrollRect = null!;
    [Designer] private RowLayout _layoutGroup = null!;
    [Designer] private Button _nextLevelBtn = null!;
    [Designer] private Button _previousLevelBtn = null!;
    [Designer] private LevelInfoPanel _currentPanel = null!;
    [Designer] private VexEvent<LevelInfo> _onLevelShown = new();

    // Both in card widths: how far the row moves before the cards pass their levels along, and an arrow's push per second.
    [Designer] private float _pagingDistance = 0.3f;
    [Designer] private float _arrowSpeed = 2.5f;

    // Once the player is past this stage, a battle that was not won brings the carousel back for another try.
    [Designer] private int _reopensAfterStage = 4;

    private List<LevelSettings> _levels = [];
    private LevelInfoPanel _prevPanel = null!;
    private LevelInfoPanel _nextPanel = null!;
    private LevelInfoPanel[] _panels = [];
    private LevelSettings _selected = null!;
    private float _lastPosition;
    private bool _selfInvoke;

    private float ItemWidth => _currentPanel.Require<Box>().Size.X + _layoutGroup.Spacing;

    private float Position
    {
        get => _content.AnchoredPosition.X;
        set => _content.AnchoredPosition = _content.AnchoredPosition with { X = value };
    }

    protected override bool ListensWhileHidden => true;

    public void OnLevelSelected(LevelInfo level)
    {
        // The steppers announce each level they pass, unmarked; only one picked on the map opens the carousel.
        if (_selfInvoke || !level.Unlocked)
            return;

        Owner.SetActive(true);
        _currentPanel.SetInfo(level);
        ShowBeside(_prevPanel, -1);
        ShowBeside(_nextPanel, 1);
        Layouts.RebuildAll();
        _scrollRect.Velocity = Vector2.Zero;
        _lastPosition = Position = -_currentPanel.Transform.LocalPosition.X;
        UpdateValue();
    }

    /// <summary>Selects and announces the card nearest the centre.</summary>
    public void UpdateValue()
    {
        var level = NearestPanel().Level;
        _selected = level.LevelSettings;
        _selfInvoke = true;
        VexEventSystem.Instance.GetVexAction<ILevelListener>(listener => listener.OnLevelSelected(level));
        _selfInvoke = false;

        _onLevelShown.Invoke(level);
        _previousLevelBtn.SetActive(_selected != _levels[0]);
        _nextLevelBtn.SetActive(_selected != _levels[^1]);
        MarkSelection();
    }

    public void SelectOther(bool next)
    {
        var step = next ? 1 : -1;
        if (_levels.Neighbour(_selected, step) != null)
            _scrollRect.Velocity += new Vector2(-step * _arrowSpeed * ItemWidth, 0);
    }

    public void ShowMoreInfo() =>
        VexEventSystem.Instance.GetVexAction<ILevelListener>(listener => listener.OnLevelInfoSelected(_selected));

    public void LoadLevel() => _entry.Enter(_selected);

    protected override void OnInitialize()
    {
        _levels = [.. _levelMap.UnlockedLevels.Select(level => level.LevelSettings)];
        _prevPanel = _currentPanel.Instantiate(_content);
        _prevPanel.Transform.MoveToBack();
        _nextPanel = _currentPanel.Instantiate(_content);
        _panels = [_prevPanel, _currentPanel, _nextPanel];

        if (_levelController is { LastResult: not LevelResult.Win, CurrentLevel: { } played }
            && _levelSystem.GetCurrentLevelId() > _reopensAfterStage
            && _levels.Contains(played))
        {
            OnLevelSelected(InfoOf(played));
        }
    }

    protected override void OnUpdate()
    {
        // Paging only in the direction of travel keeps a card that has just been passed along from being passed straight back.
        var travel = Math.Sign(Position - _lastPosition);
        if (travel * Position > _pagingDistance * ItemWidth)
            Page(-travel);

        _lastPosition = Position;
        if (NearestPanel().Level.LevelSettings != _selected)
            UpdateValue();
    }

    private LevelInfo InfoOf(LevelSettings level) => _levelMap.UnlockedLevels[_levels.IndexOf(level)];

    private void ShowBeside(LevelInfoPanel panel, int step)
    {
        var neighbour = _levels.Neighbour(_currentPanel.Level.LevelSettings, step);
        panel.SetInfo(neighbour == null ? _currentPanel.Level : InfoOf(neighbour));
        panel.SetActive(neighbour != null);
    }

    /// <summary>Makes the card on one side the middle one, and moves the row so that nothing appears to jump.</summary>
    private void Page(int step)
    {
        var (ahead, behind) = step > 0 ? (_nextPanel, _prevPanel) : (_prevPanel, _nextPanel);
        if (_levels.Neighbour(ahead.Level.LevelSettings, step) is not { } beyond)
            return;

        var seenAt = Position + ahead.Transform.LocalPosition.X;
        behind.SetInfo(_currentPanel.Level);
        _currentPanel.SetInfo(ahead.Level);
        ahead.SetInfo(InfoOf(beyond));
        behind.SetActive(true);
        MarkSelection();

        Layouts.RebuildAll();
        Position = seenAt - _currentPanel.Transform.LocalPosition.X;
        if (_scrollRect.Dragging)
            _scrollRect.RestartDrag();
    }

    private void MarkSelection()
    {
        foreach (var panel in _panels)
        {
            if (panel.Level.LevelSettings == _selected)
                panel.Select();
            else
                panel.Unselect();
        }
    }

    private LevelInfoPanel NearestPanel()
    {
        var nearest = _currentPanel;
        foreach (var panel in _panels)
        {
            if (panel.Owner.IsActiveSelf && DistanceOf(panel) < DistanceOf(nearest))
                nearest = panel;
        }

        return nearest;
    }

    private float DistanceOf(LevelInfoPanel panel) => Math.Abs(Position + panel.Transform.LocalPosition.X);
}
