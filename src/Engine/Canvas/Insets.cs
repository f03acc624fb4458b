namespace Engine;

/// <summary>Reads four numbers as the padding at a box's left, top, right and bottom.</summary>
public static class Insets
{
    /// <summary>The padding at the left or the top.</summary>
    public static float Leading(this Vector4 padding, Axis axis) => padding[(int)axis];

    public static float Total(this Vector4 padding, Axis axis) => padding[(int)axis] + padding[(int)axis + 2];

    public static Rect Shrink(this Vector4 padding, Rect rect) => new(
        rect.X + padding.X,
        rect.Y + padding.W,
        rect.Width - padding.Total(Axis.Horizontal),
        rect.Height - padding.Total(Axis.Vertical));
}
