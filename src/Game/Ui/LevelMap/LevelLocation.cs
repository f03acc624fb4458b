using System.Globalization;

namespace Game.Ui.Meta.Level;

/// <summary>One location's piece of the level map, with its header and a button for each of its levels.</summary>
public sealed class LevelLocation : Component
{
    [Designer] private Label _levelInfoField = null!;
    [Designer] private string _levelFormat = "{0}/{1}";
    [Designer] private Image _location = null!;
    [Designer] private Color _closedColor = Color.White;
    private int _completeLevelCount;
    private int _levelCount;

    /// <summary>In the order of play.</summary>
    [Designer] public LevelButton[] Buttons { get; private set; } = [];

    public void Initialize(LocationInfo info)
    {
        _levelCount = info.Levels.Length;
        _completeLevelCount = info.CompleteLevelCount;
        _location.Color = info.LocationHasUnlockedLevel ? Color.White : _closedColor;
        SetText();
    }

    public void SetText() =>
        _levelInfoField.Text = string.Format(CultureInfo.CurrentCulture, _levelFormat, _completeLevelCount, _levelCount);
}
