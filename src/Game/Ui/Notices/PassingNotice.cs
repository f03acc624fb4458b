namespace Game.Ui.Notices;

/// <summary>A line of words that rises over the screen for a moment, to say why a press did nothing; one at a time.</summary>
public sealed class PassingNotice : Component
{
    private const string Template = "ui/notice";
    private const float ShakeSeconds = 0.3f;

    [Designer] private readonly Label _text = null!;
    [Designer] private readonly float _seconds = 2.2f;

    /// <summary>Says <paramref name="text"/> and shakes what was pressed, with the refusal's sound.</summary>
    public static void Say(string text, SceneObject? pressed = null)
    {
        var shown = PerRun<Shown>.Value;
        if (shown.Notice is { IsAlive: true } old)
            old.Owner.Destroy();

        shown.Notice = Content.Load<SceneObject>(Template).Instantiate().Require<PassingNotice>();
        shown.Notice.Show(text);
        // A shake that is still going is left to finish, so that quick presses never leave the control a size off.
        if (pressed is not null && (pressed != shown.Shaken || Time.UnscaledElapsed - shown.ShakenAt >= ShakeSeconds))
        {
            shown.Shaken = pressed;
            shown.ShakenAt = Time.UnscaledElapsed;
            pressed.Transform.PunchScale(-0.08f, ShakeSeconds).Unscaled();
        }
    }

    private void Show(string text)
    {
        _text.Text = text;
        Tweens.Delay(_seconds, Owner.Destroy, this).Unscaled();
    }

    private sealed class Shown
    {
        public PassingNotice? Notice { get; set; }

        public SceneObject? Shaken { get; set; }

        public float ShakenAt { get; set; } = float.NegativeInfinity;
    }
}
