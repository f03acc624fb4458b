namespace Game.Ui.Gameplay.DamageImpact;

/// <summary>One label that rises from a unit, fades in the second half of its life and switches itself off.</summary>
public sealed class FloatingNumber : Component
{
    // Clear air between two numbers, so that their ink strokes never touch.
    private const float Gap = 4;

    [Designer] private readonly Label _label = null!;
    [Designer] private readonly Image _backdrop = null!;
    [Designer] private readonly TweenAnimation _punch = null!;

    private Vector2 _start;
    private float _rise;
    private float _lifetime;
    private float _age;

    /// <summary>The unit it was last shown for; a pooled label moves on to others.</summary>
    public object? Subject { get; set; }

    public bool IsShowing => Owner.IsActiveSelf;

    /// <summary>Where it started its current rise, in its panel's space.</summary>
    public Vector2 Start => _start;

    /// <summary>The room it takes over its whole rise, in its panel's space; no other number may enter it.</summary>
    public Rect Room => RoomAt(_start);

    public void Write(string text) => _label.Text = text;

    public void Write(float value) => _label.SetNumber((int)MathF.Round(value, MidpointRounding.AwayFromZero));

    public void Punch() => _punch.Restart();

    /// <summary>Starts the rise and the fade anew from where the label stands.</summary>
    public void Float(ImpactColorStruct style, float rise, float lifetime)
    {
        (_start, _rise, _lifetime, _age) = (Transform.LocalPosition, rise, lifetime, 0);
        _label.Size = style.FontSize;
        _label.Color = style.Color;
        _backdrop.Sprite = style.Backdrop;
        _backdrop.Enabled = style.Backdrop is not null;
        _backdrop.Color = Color.White;
    }

    /// <summary>Moves the start of the current rise without restarting it.</summary>
    public void MoveStart(Vector2 start)
    {
        _start = start;
        Transform.LocalPosition = start;
    }

    /// <summary>The room it would take rising from a start, in its panel's space, with its current text and style.</summary>
    public Rect RoomAt(Vector2 start)
    {
        var face = FaceAtRest;
        return new Rect(start.X + face.X - Gap / 2, start.Y + face.Y - Gap / 2, face.Width + Gap, face.Height + _rise + Gap);
    }

    /// <summary>Ends its life at once, to make way for a newer number.</summary>
    public void GiveWay() => Owner.SetActive(false);

    // On real time, so that no number hangs over a paused battle.
    protected override void OnUpdate()
    {
        _age += Time.UnscaledDelta;
        if (_age >= _lifetime)
        {
            Owner.SetActive(false);
            return;
        }

        var progress = _age / _lifetime;
        Transform.LocalPosition = _start + Vector2.UnitY * (_rise * Ease.OutQuad.Apply(progress));
        var alpha = Maths.InverseLerp(1, 0.5f, progress);
        _label.Color = _label.Color.WithAlpha(alpha);
        _backdrop.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>The upright box around the text and its burst, turned as the face is, and as large as a punch under way makes it.</summary>
    private Rect FaceAtRest
    {
        get
        {
            var text = _label.TextRect;
            var (min, max) = (text.Min + _label.Transform.LocalPosition, text.Max + _label.Transform.LocalPosition);
            if (_backdrop.Enabled)
            {
                var burst = _backdrop.Box.Rect;
                var at = _backdrop.Transform.LocalPosition;
                (min, max) = (Vector2.Min(min, burst.Min + at), Vector2.Max(max, burst.Max + at));
            }

            var swell = _punch.Tween.IsPlaying ? Vector2.One + Vector2.Abs(_punch.Goal) : Vector2.One;
            var turn = Matrix3x2.CreateScale(swell) * Matrix3x2.CreateRotation(_punch.Transform.LocalRotation * MathF.PI / 180);
            return new Rect(min, max - min).Transformed(turn);
        }
    }
}
