namespace Game.Utils;

/// <summary>Keeps a panel clear of the strip at the top of the screen that a notch or status bar covers.</summary>
public sealed class SafeAreaHandler : Component
{
    [Designer] private float _scale = 1;
    private Canvas _canvas = null!;
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;

    /// <summary>Raised at the start; content binds one of the three operations to it.</summary>
    [Designer] public Signal Activate { get; private set; } = new();

    private float Inset
    {
        get
        {
            var canvasScale = _canvas.Transform.WorldScale.X * Playfield.PixelsPerUnit;
            return (Playfield.CanvasHeight - SafeArea.Current.Bounds.Max.Y) / canvasScale * _scale;
        }
    }

    public void ApplySafeAreaWithSize() => ChangeHeightBy(Inset);

    public void ApplySafeAreaWithHeight() => LowerBy(Inset);

    /// <summary>Shrinks a centred panel from the top, keeping its bottom edge.</summary>
    public void ApplySafeAreaOffset()
    {
        ChangeHeightBy(-Inset);
        LowerBy(Inset / 2);
    }

    protected override void OnStart()
    {
        _canvas = GetInParents<Canvas>() ?? throw new InvalidOperationException($"{Owner.Path} is not on a canvas.");
        _sizeDelta = Box.SizeDelta;
        _anchoredPosition = Box.AnchoredPosition;
        Activate.Invoke();
    }

    private void ChangeHeightBy(float amount) => Box.SizeDelta = Box.SizeDelta with { Y = _sizeDelta.Y + amount };

    private void LowerBy(float amount) => Box.AnchoredPosition = Box.AnchoredPosition with { Y = _anchoredPosition.Y - amount };
}
