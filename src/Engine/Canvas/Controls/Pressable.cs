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

    /// <summary>Applied only when drawing, so it disturbs neither layout, hits nor tweens of the box's scale.</summary>
    [Designer]
    public float PressScale { get; set; } = 0.93f;

    [Designer]
    public bool GreyWhenDisabled { get; set; } = true;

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
        if (Accepts(pointer))
            Click();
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
