using Game.Battle;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>
/// The carousel's row of three cards in a scroll view. As the row is dragged the cards pass their levels along, so that three
/// cards can show any number of levels; an arrow flings the row, and the card nearest the centre is the one on show.
/// </summary>
public sealed class CarouselRow
{
    [Designer] private Box _content = null!;
    [Designer] private InfoScrollRect _scrollRect = null!;
    [Designer] private RowLayout _layoutGroup = null!;
    [Designer] private LevelInfoPanel _currentPanel = null!;

    // Both in card widths: how far the row moves before the cards pass their levels along, and an arrow's push per second.
    [Designer] private float _pagingDistance = 0.3f;
    [Designer] private float _arrowSpeed = 2.5f;

    // Also in card widths: how far a card goes from the middle before its names are gone. The screen's edge would cut through
    // a name a little further out, so the cards beside the middle one show their pictures and never half a word.
    [Designer] private float _captionFade = 0.4f;

    private IReadOnlyList<LevelInfo> _infos = [];
    private LevelInfoPanel _prevPanel = null!;
    private LevelInfoPanel _nextPanel = null!;
    private LevelInfoPanel[] _panels = [];
    private float _lastPosition;

    /// <summary>The levels that the cards can show, in order.</summary>
    public List<LevelSettings> Levels { get; private set; } = [];

    /// <summary>The level of the card nearest the centre.</summary>
    public LevelInfo Nearest => NearestPanel().Level;

    private float ItemWidth => _currentPanel.Require<Box>().Size.X + _layoutGroup.Spacing;

    private float Position
    {
        get => _content.AnchoredPosition.X;
        set => _content.AnchoredPosition = _content.AnchoredPosition with { X = value };
    }

    /// <summary>Takes the levels to show and makes the cards on either side of the one in the scene.</summary>
    public void Build(IReadOnlyList<LevelInfo> levels)
    {
        _infos = levels;
        // A loop rather than a query over the infos, whose code would be compiled when the menu first opens.
        Levels = new List<LevelSettings>(levels.Count);
        foreach (var level in levels)
            Levels.Add(level.LevelSettings);

        _prevPanel = _currentPanel.Instantiate(_content);
        _prevPanel.Transform.MoveToBack();
        _nextPanel = _currentPanel.Instantiate(_content);
        _panels = [_prevPanel, _currentPanel, _nextPanel];
    }

    public LevelInfo InfoOf(LevelSettings level) => _infos[Levels.IndexOf(level)];

    /// <summary>Puts a level on the middle card, its neighbours beside it, and brings the row to rest with it centred.</summary>
    public void Centre(LevelInfo level)
    {
        _currentPanel.SetInfo(level);
        ShowBeside(_prevPanel, -1);
        ShowBeside(_nextPanel, 1);
        Layouts.RebuildAll();
        _scrollRect.Velocity = Vector2.Zero;
        _lastPosition = Position = -_currentPanel.Transform.LocalPosition.X;
        FadeCaptions();
    }

    /// <summary>Passes the levels along once the row has moved far enough; called every frame.</summary>
    /// <param name="selected">The level whose card keeps the selected look.</param>
    public void Follow(LevelSettings selected)
    {
        // Paging only in the direction of travel keeps a card that has just been passed along from being passed straight back.
        var travel = Math.Sign(Position - _lastPosition);
        if (travel * Position > _pagingDistance * ItemWidth)
            Page(-travel, selected);

        _lastPosition = Position;
        FadeCaptions();
    }

    /// <summary>Flings the row one way from the selected level, if there is a level that way.</summary>
    public void Fling(LevelSettings selected, int step)
    {
        if (Levels.Neighbour(selected, step) != null)
            _scrollRect.Velocity += new Vector2(-step * _arrowSpeed * ItemWidth, 0);
    }

    /// <summary>Gives the selected look to the cards of that level, and takes it from the others.</summary>
    public void Mark(LevelSettings selected)
    {
        foreach (var panel in _panels)
        {
            if (panel.Level.LevelSettings == selected)
                panel.Select();
            else
                panel.Unselect();
        }
    }

    private void ShowBeside(LevelInfoPanel panel, int step)
    {
        var neighbour = Levels.Neighbour(_currentPanel.Level.LevelSettings, step);
        panel.SetInfo(neighbour == null ? _currentPanel.Level : InfoOf(neighbour));
        panel.SetActive(neighbour != null);
    }

    /// <summary>Makes the card on one side the middle one, and moves the row so that nothing appears to jump.</summary>
    private void Page(int step, LevelSettings selected)
    {
        var (ahead, behind) = step > 0 ? (_nextPanel, _prevPanel) : (_prevPanel, _nextPanel);
        if (Levels.Neighbour(ahead.Level.LevelSettings, step) is not { } beyond)
            return;

        var seenAt = Position + ahead.Transform.LocalPosition.X;
        behind.SetInfo(_currentPanel.Level);
        _currentPanel.SetInfo(ahead.Level);
        ahead.SetInfo(InfoOf(beyond));
        behind.SetActive(true);
        Mark(selected);

        Layouts.RebuildAll();
        Position = seenAt - _currentPanel.Transform.LocalPosition.X;
        if (_scrollRect.Dragging)
            _scrollRect.RestartDrag();
    }

    private void FadeCaptions()
    {
        foreach (var panel in _panels)
            panel.ShowCaptions(1 - Math.Clamp(DistanceOf(panel) / (_captionFade * ItemWidth), 0, 1));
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
