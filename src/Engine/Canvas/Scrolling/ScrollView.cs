namespace Engine;

/// <summary>Moves its content behind a viewport by drag, fling and wheel, on real time.</summary>
public class ScrollView : HitArea, IDragHandler, IWheelHandler
{
    private const float VelocityTrackingRate = 18;

    private readonly ScrollMotion[] _motion = new ScrollMotion[2];

    [Designer] private Box? _viewport;

    private Vector2 _dragOrigin;
    private Vector2 _contentOrigin;
    private Vector2 _lastPosition;

    [Designer]
    public Box Content { get; set; } = null!;

    [Designer]
    public bool Horizontal { get; set; }

    [Designer]
    public bool Vertical { get; set; } = true;

    [Designer]
    public ScrollEdges Edges { get; set; }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    [Designer]
    public float WheelStep { get; set; } = 70;

    public Box Viewport => _viewport ?? Box;

    public bool IsDragging { get; private set; }

    /// <summary>The content's speed in canvas pixels a second.</summary>
    public Vector2 Velocity
    {
        get => new(_motion[0].Velocity, _motion[1].Velocity);
        set => (_motion[0].Velocity, _motion[1].Velocity) = (value.X, value.Y);
    }

    /// <summary>0 when the content's left end shows, 1 for its right end.</summary>
    public float HorizontalPosition
    {
        get => RangeOf(0).ToFraction(Content.AnchoredPosition.X);
        set => JumpToFraction(0, value);
    }

    /// <summary>0 when the content's bottom shows, 1 for its top.</summary>
    public float VerticalPosition
    {
        get => RangeOf(1).ToFraction(Content.AnchoredPosition.Y);
        set => JumpToFraction(1, value);
    }

    public void ScrollToTop() => VerticalPosition = 1;

    /// <summary>Jumps so that a part of the content is as near the middle of the viewport as the ends allow.</summary>
    public void Reveal(Box item)
    {
        Layouts.RebuildAll();
        var position = Content.AnchoredPosition + Viewport.RectIn(Content.Parent!).Center - item.RectIn(Content.Parent!).Center;
        for (var axis = 0; axis < 2; axis++)
        {
            if (Scrolls(axis))
                JumpTo(axis, position[axis]);
        }
    }

    /// <summary>Takes hold of the content afresh where the pointer is now; for when code moves it in mid-drag.</summary>
    public void RestartDrag() => OnBeginDrag(new Pointer { Position = Input.PointerPosition });

    public virtual void OnBeginDrag(Pointer pointer)
    {
        if (!pointer.IsPrimary)
            return;

        IsDragging = true;
        _dragOrigin = Content.Parent!.ToLocal(pointer.WorldPosition);
        _lastPosition = _contentOrigin = Content.AnchoredPosition;
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (!pointer.IsPrimary || !IsDragging)
            return;

        var wanted = _contentOrigin + Content.Parent!.ToLocal(pointer.WorldPosition) - _dragOrigin;
        for (var axis = 0; axis < 2; axis++)
        {
            if (Scrolls(axis))
                MoveTo(axis, Edges == ScrollEdges.Elastic ? RangeOf(axis).Resist(wanted[axis]) : Limit(axis, wanted[axis]));
        }
    }

    public virtual void OnEndDrag(Pointer pointer)
    {
        if (pointer.IsPrimary)
            IsDragging = false;
    }

    bool IDragHandler.DragsAlong(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    void IDragHandler.OnGrab(Pointer pointer)
    {
        if (pointer.IsPrimary)
            Array.Clear(_motion);
    }

    void IWheelHandler.OnWheel(Pointer pointer)
    {
        if (IsDragging)
            return;

        // Most mice have one wheel, so it also drives a view that only scrolls sideways.
        var sideways = Vertical ? -pointer.Wheel.X : pointer.Wheel.Y - pointer.Wheel.X;
        Velocity = Vector2.Zero;
        _motion[0].WheelDistance += Horizontal ? sideways * WheelStep : 0;
        _motion[1].WheelDistance -= Vertical ? pointer.Wheel.Y * WheelStep : 0;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Array.Clear(_motion);
    }

    protected override void OnLateUpdate()
    {
        // Rows made this frame must count, or the view would spring back from a place that is about to exist.
        Layouts.RebuildAll();
        for (var axis = 0; axis < 2; axis++)
        {
            if (Scrolls(axis))
                Advance(axis, Time.UnscaledDelta);
        }

        _lastPosition = Content.AnchoredPosition;
    }

    private void Advance(int axis, float delta)
    {
        ref var motion = ref _motion[axis];
        var position = Content.AnchoredPosition[axis];
        if (!IsDragging)
        {
            MoveTo(axis, motion.Advance(position, RangeOf(axis), Edges, delta));
        }
        else if (delta > 0)
        {
            var speed = (position - _lastPosition[axis]) / delta;
            motion.Velocity = float.Lerp(motion.Velocity, speed, Math.Min(1, VelocityTrackingRate * delta));
        }
    }

    private bool Scrolls(int axis) => axis == 0 ? Horizontal : Vertical;

    private ScrollRange RangeOf(int axis) => ScrollRange.Of(Content, Viewport, axis);

    private float Limit(int axis, float position) => Edges == ScrollEdges.Open ? position : RangeOf(axis).Clamp(position);

    private void JumpToFraction(int axis, float fraction)
    {
        Layouts.RebuildAll();
        JumpTo(axis, RangeOf(axis).FromFraction(float.IsFinite(fraction) ? fraction : 0));
    }

    private void JumpTo(int axis, float position)
    {
        _motion[axis] = default;
        MoveTo(axis, Limit(axis, position));
    }

    private void MoveTo(int axis, float position)
    {
        if (Math.Abs(position - Content.AnchoredPosition[axis]) > float.Epsilon)
            Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, position);
    }
}
