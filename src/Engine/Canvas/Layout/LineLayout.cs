/*
 * Places children along MainAxis one after another and aligns each by itself on the other axis.
 * Layouts calls Arrange once per axis, widths first, so heights may depend on the new widths.
 * Measuring and placing both take lengths from LengthOf; they must agree, or the line would be
 * misaligned.
 */
namespace Engine;

/// <summary>Lines its children up along one axis.</summary>
public abstract class LineLayout : Layout
{
    [Designer]
    public float Spacing { get; set => Change(ref field, value); }

    [Designer]
    public bool Reverse { get; set => Change(ref field, value); }

    /// <summary>Children get the width they prefer instead of keeping their own.</summary>
    [Designer]
    public bool SizeWidth { get; set => Change(ref field, value); }

    /// <summary>Children get the height they prefer instead of keeping their own.</summary>
    [Designer]
    public bool SizeHeight { get; set => Change(ref field, value); }

    /// <summary>Children fill the line's whole breadth.</summary>
    [Designer]
    public bool Stretch { get; set => Change(ref field, value); }

    private protected abstract Axis MainAxis { get; }

    /// <summary>
    /// Sums lengths and gaps along the line, but takes the longest across it: 30 and 50 with
    /// spacing 10 need 90 along and 50 across.
    /// </summary>
    private protected override float ContentLength(List<Box> items, Axis axis)
    {
        var total = axis == MainAxis ? Spacing * Math.Max(0, items.Count - 1) : 0;
        foreach (var item in items)
            total = axis == MainAxis ? total + LengthOf(item, axis) : Math.Max(total, LengthOf(item, axis));

        return total;
    }

    private protected override void Arrange(List<Box> items, Axis axis, float room)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(items, room);
            return;
        }

        foreach (var item in items)
        {
            // A stretched child leaves no spare room, so Align has no effect on it here.
            var length = Stretch ? room : LengthOf(item, axis);
            Place(item, axis, Start(axis, room - length), length);
        }
    }

    private void ArrangeAlong(List<Box> items, float room)
    {
        // The line is aligned as one block; with 120 of room and 90 used, Start shares out the
        // remaining 30.
        var offset = Start(MainAxis, room - ContentLength(items, MainAxis));
        for (var i = 0; i < items.Count; i++)
        {
            // Reverse changes only the order of placing, not the side where the line gathers.
            var item = items[Reverse ? items.Count - 1 - i : i];
            var length = LengthOf(item, MainAxis);
            Place(item, MainAxis, offset, length);
            offset += length + Spacing;
        }
    }

    private bool TakesPreferred(Axis axis) => axis == Axis.Horizontal ? SizeWidth : SizeHeight;

    private float LengthOf(Box item, Axis axis) => TakesPreferred(axis) ? Measure.Preferred(item, axis) : Measure.Own(item, axis);
}
