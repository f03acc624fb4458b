namespace Game.Ui.Gameplay.DamageImpact;

/// <summary>One label that rises from a unit, fades in the second half of its life and switches itself off.</summary>
public sealed class FloatingNumber : Component
{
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
}
