namespace Game.Ui.Notices;

/// <summary>A line of words that rises over the screen for a moment, to say why a press did nothing; one at a time.</summary>
public sealed class PassingNotice : Component
{
    private const string Template = "ui/notice";
    private const float ShakeSeconds = 0.3f;

    // Between the notice and what was pressed, and what the notice needs above it with two lines of reason.
    private const float Gap = 10;
    private const float Room = 110;

    [Designer] private readonly Label _text = null!;
    [Designer] private readonly TweenAnimation _rise = null!;
    [Designer] private readonly float _seconds = 2.2f;

    /// <summary>Says <paramref name="text"/> and shakes what was pressed, with the refusal's sound.</summary>
    public static void Say(string text, SceneObject? pressed = null)
    {
        var shown = PerRun<Shown>.Value;
        if (shown.Notice is { IsAlive: true } old)
            old.Owner.Destroy();

        shown.Notice = Content.Load<SceneObject>(Template).Instantiate().Require<PassingNotice>();
        shown.Notice.Show(text);
        if (pressed is not null)
            shown.Notice.PlaceBy(pressed);

        // It rises from where it was placed.
        shown.Notice._rise.Restart();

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

    // Just above what was pressed, or just below it where the top of the screen is too near, so that the reason never hides
    // the control or what it points to beside it.
    private void PlaceBy(SceneObject pressed)
    {
        if (pressed.Transform is not Box box)
            return;

        var plate = _rise.Box;
        var control = box.RectIn(Box);
        var above = control.Max.Y + Gap + Room <= Box.Rect.Max.Y;
        plate.Pivot = new Vector2(0.5f, above ? 0 : 1);
        plate.AnchoredPosition = new Vector2(0, above ? control.Max.Y + Gap : control.Min.Y - Gap);
    }

    private sealed class Shown
    {
        public PassingNotice? Notice { get; set; }

        public SceneObject? Shaken { get; set; }

        public float ShakenAt { get; set; } = float.NegativeInfinity;
    }
}
