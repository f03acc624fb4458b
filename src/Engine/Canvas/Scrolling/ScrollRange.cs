namespace Engine;

/// <summary>The anchored positions between which a scroll view's content covers its viewport, on one axis.</summary>
/// <param name="Lowest">The content is as far left or down as it goes, showing its right or top end.</param>
/// <param name="Highest">The content shows its left or bottom end.</param>
/// <param name="ViewLength">The viewport's length, in the same units.</param>
internal readonly record struct ScrollRange(float Lowest, float Highest, float ViewLength)
{
    private const float Give = 0.55f;

    public float Travel => Highest - Lowest;

    public static ScrollRange Of(Box content, Box viewport, int axis)
    {
        var view = viewport.RectIn(content.Parent!);
        var bounds = content.RectIn(content.Parent!);
        var position = content.AnchoredPosition[axis];
        var highest = position + view.Min[axis] - bounds.Min[axis];
        var spare = view.Size[axis] - bounds.Size[axis];
        if (spare < 0)
            return new(highest + spare, highest, view.Size[axis]);

        // Content that fits rests where its pivot says: a list pivoted at its top stays at the top.
        var rest = highest + (spare * content.Pivot[axis]);
        return new(rest, rest, view.Size[axis]);
    }

    public float Clamp(float position) => Math.Clamp(position, Lowest, Highest);

    /// <summary>Lets a position past an end through with growing resistance.</summary>
    public float Resist(float position)
    {
        var excess = position - Clamp(position);
        var allowed = ViewLength * Math.Abs(excess) * Give / Math.Max(1, ViewLength + (Math.Abs(excess) * Give));
        return Clamp(position) + MathF.CopySign(allowed, excess);
    }

    /// <summary>0 when the left or bottom end shows, 1 at the other end.</summary>
    public float ToFraction(float position) => Travel > 0 ? (Highest - position) / Travel : 0;

    public float FromFraction(float fraction) => Highest - (Travel * fraction);
}
