/*
 * Works out a rectangle's size and local position from the parent box's size, two anchors given as
 * fractions of that size, a pivot and two offsets. Size and LocalPosition are computed on each
 * read, so they follow the parent without being stored. Setters pass through Change, which
 * invalidates the transform; those that can alter the size pass through Resize, which also
 * notifies the parent and the children that stretch.
 */
namespace Engine;

/// <summary>A transform with a rectangle, placed and sized by anchors within its parent's. All of it is y up.</summary>
public sealed class Box : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    internal Box()
    {
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Resize(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Resize(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the box is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Resize(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the box's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>
    /// Anchors 0 and 1 in a parent 200 wide span 200, so a size delta of -20 makes the box 180
    /// wide. With equal anchors, or a parent that is no box, the size delta is the whole size.
    /// </summary>
    private Vector2 AnchorSpan =>
        _anchorMin != _anchorMax && Parent is Box parent ? parent.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    /// <summary>
    /// Measured from the parent's pivot: both anchors at 1 in a parent 200 wide with pivot 0.5 give
    /// 200 * (1 - 0.5) = 100, its right edge.
    /// </summary>
    private Vector2 AnchorPoint =>
        Parent is Box parent ? parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot) : Vector2.Zero;

    internal override Transform CopyPose() => new Box
    {
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _sizeDelta = _sizeDelta,
        _anchoredPosition = _anchoredPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    private void Resize(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        // Compared before and after, as moving an anchor leaves the size alone when the parent is
        // no box.
        var size = Size;
        Change(ref stored, value);
        if (Size == size)
            return;

        Parent?.NoteReshaped();
        NoteResized();
    }

    private void NoteResized()
    {
        NoteReshaped();
        for (var i = 0; i < ChildCount; i++)
        {
            // Children whose anchors coincide keep their size whatever the parent's, so the walk
            // stops at them.
            if (Children[i] is Box child && child._anchorMin != child._anchorMax)
                child.NoteResized();
        }
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Invalidate();
    }
}
