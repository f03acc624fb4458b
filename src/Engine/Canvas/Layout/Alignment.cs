namespace Engine;

/// <summary>Reads an alignment as numbers.</summary>
internal static class Alignment
{
    /// <summary>The share of the spare room that goes to the left of, or above, what is aligned.</summary>
    public static float Share(this TextAlign align, Axis axis) => (axis, align) switch
    {
        (Axis.Horizontal, TextAlign.Left or TextAlign.TopLeft or TextAlign.BottomLeft) => 0,
        (Axis.Horizontal, TextAlign.Right or TextAlign.TopRight or TextAlign.BottomRight) => 1,
        (Axis.Vertical, TextAlign.Top or TextAlign.TopLeft or TextAlign.TopRight) => 0,
        (Axis.Vertical, TextAlign.Bottom or TextAlign.BottomLeft or TextAlign.BottomRight) => 1,
        _ => 0.5f,
    };
}
