namespace Engine;

/// <summary>Shows a value as a filled bar, and lets the player drag it when it is interactable.</summary>
public sealed class Slider : Control, IPointerDownHandler, IClickHandler, IDragHandler, IMoveHandler
{
    private const float KeyStep = 0.1f;

    [Designer] private float _value;
    [Designer] private Box? _fill;
    [Designer] private Box? _handle;

    public Slider() => Interactable = false;

    [Designer]
    public float Min { get; set; }

    [Designer]
    public float Max { get; set; } = 1;

    [Designer]
    public Signal<float> OnChanged { get; private set; } = new();

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>; not-a-number counts as the minimum.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetWithoutSignal(value);
            if (_value != previous)
                OnChanged.Invoke(_value);
        }
    }

    /// <summary>The value as a share of its range.</summary>
    public float Fraction
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    // A bar that only shows a value must not swallow the presses meant for the tile or list it sits in.
    bool IInputHandler.IsListening => Interactable;

    public void SetWithoutSignal(float value)
    {
        _value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(value, Max));
        ShowFill();
        if (_handle is null)
            return;

        _handle.AnchorMin = _handle.AnchorMin with { X = Fraction };
        _handle.AnchorMax = _handle.AnchorMax with { X = Fraction };
    }

    void IPointerDownHandler.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IClickHandler.OnClick(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnBeginDrag(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(Pointer pointer)
    {
    }

    void IMoveHandler.OnMove(Vector2 direction)
    {
        if (IsInteractable())
            Fraction += direction.X * KeyStep;
    }

    protected override void OnEnable() => SetWithoutSignal(_value);

    private void ShowFill()
    {
        if (_fill is null)
            return;

        if (_fill.Owner.Get<Image>() is { Mode: ImageMode.Filled } image)
        {
            image.Fill = Fraction;
            return;
        }

        _fill.AnchorMin = _fill.AnchorMin with { X = 0 };
        _fill.AnchorMax = _fill.AnchorMax with { X = Fraction };
        _fill.Owner.SetActive(Fraction > 0);
    }

    private void Follow(Pointer pointer)
    {
        if (!Accepts(pointer))
            return;

        var track = (_handle ?? _fill)?.Parent as Box ?? Box;
        Fraction = (track.ToLocal(pointer.WorldPosition).X - track.Rect.X) / track.Size.X;
    }
}
