namespace Engine;

/// <summary>What one child asks of the layout it sits in.</summary>
public sealed class LayoutItem : LayoutParticipant, IPreferredSize
{
    /// <summary>The layout neither moves the box nor makes room for it.</summary>
    [Designer]
    public bool Ignore { get; set => Change(ref field, value); }

    [Designer]
    public float Width { get; set => Change(ref field, value); } = -1;

    [Designer]
    public float Height { get; set => Change(ref field, value); } = -1;

    public float PreferredLength(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
