using Game.BetterConditions;

namespace Game.Meta.EventSys;

/// <summary>Shows a progress as a bar and as reached over needed.</summary>
public sealed class ProgressView : Component
{
    [Designer] private Slider _bar = null!;
    [Designer] private Label _text = null!;

    public void Show(Progress progress)
    {
        _bar.Value = progress.GetProgress();
        _text.Text = progress.GetString();
    }
}
