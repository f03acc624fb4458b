namespace Engine;

/// <summary>A control that is clicked: it squashes while held, springs back, and turns grey when it is switched off.</summary>
public abstract class Pressable
    : Control, IPointerDownHandler, IPointerUpHandler, IHoverHandler, IClickHandler, ISubmitHandler, IDrawScope
{
    private Squash _squash;
    private bool _held;
    private bool _hovered;
    private bool _drawnGrey;
    private bool _drawnSquashed;
    private long _shownStamp;

    /// <summary>Applied only when drawing, so it disturbs neither layout, hits nor tweens of the box's scale.</summary>
    [Designer]
    public float PressScale { get; set; } = 0.93f;

    [Designer]
    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>Raised when the control is clicked while it is switched off itself, so that it can say why.</summary>
    [Designer]
    public Signal OnRefused { get; set; } = new();

    /// <summary>Its clicks are not reported to <see cref="Controls.Clicked"/>.</summary>
    [Designer]
    public bool Silent { get; set; }

    void IPointerDownHandler.OnPointerDown(Pointer pointer)
    {
        if (!Accepts(pointer))
            return;

        _held = true;
        _squash.Begin();
    }

    void IPointerUpHandler.OnPointerUp(Pointer pointer)
    {
        if (pointer.IsPrimary)
            SetHeld(false);
    }

    void IHoverHandler.OnPointerEnter(Pointer pointer) => SetHovered(true);

    void IHoverHandler.OnPointerExit(Pointer pointer) => SetHovered(false);

    void IClickHandler.OnClick(Pointer pointer)
    {
        // Only a press that went down on the control counts, never one held from before it appeared.
        if (!pointer.IsPrimary || pointer.PressStamp <= _shownStamp)
            return;

        if (IsInteractable())
            Click();
        else if (!Interactable && Group.AllowsInteraction(Transform))
            OnRefused.Invoke();
    }

    void ISubmitHandler.OnSubmit()
    {
        if (IsInteractable())
            Click();
    }

    void IDrawScope.BeginDraw(Painter painter)
    {
        _drawnGrey = GreyWhenDisabled && !IsInteractable();
        if (_drawnGrey)
            painter.PushSwitchedOff();

        var depth = _squash.Depth;
        _drawnSquashed = depth != 0;
        if (_drawnSquashed)
        {
            var centre = Vector2.Transform(Box.Rect.Center, Transform.WorldMatrix);
            painter.PushWarp(Matrix3x2.CreateScale(float.Lerp(1, PressScale, depth), centre));
        }
    }

    void IDrawScope.EndDraw(Painter painter)
    {
        if (_drawnSquashed)
            painter.PopWarp();

        if (_drawnGrey)
            painter.PopSwitchedOff();
    }

    protected override void OnEnable() => _shownStamp = PressOrder.Next();

    protected override void OnDisable()
    {
        _held = false;
        _squash = default;
    }

    private protected abstract void Act();

    private void Click()
    {
        if (!Silent)
            Controls.ReportClick(this);

        Act();
    }

    private void SetHeld(bool held)
    {
        _held = held;
        _squash.Aim(_held && _hovered);
    }

    private void SetHovered(bool hovered)
    {
        _hovered = hovered;
        _squash.Aim(_held && _hovered);
    }
}
