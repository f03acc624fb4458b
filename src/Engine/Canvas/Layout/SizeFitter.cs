namespace Engine;

/// <summary>Sizes its box to what its own layout, label or image prefers.</summary>
public class SizeFitter : LayoutParticipant
{
    [Designer]
    public bool Width { get; set => Change(ref field, value); }

    [Designer]
    public bool Height { get; set => Change(ref field, value); }

    [Designer]
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The length the box should have on an axis.</summary>
    protected internal virtual float FittedLength(Axis axis) =>
        (axis == Axis.Horizontal ? Width : Height) ? Math.Max(Measure.Preferred(Box, axis), MinSize[(int)axis]) : Box.Length(axis);
}
