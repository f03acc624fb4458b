namespace Engine;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    private const float FitTolerance = 0.01f;

    public GridLayout() => Align = TextAlign.Top;

    [Designer]
    public Vector2 Cell { get; set => Change(ref field, value); } = new(100);

    [Designer]
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 for as many as fit.</summary>
    [Designer]
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A short row is aligned by itself instead of keeping to the columns; a centred handful stays centred.</summary>
    [Designer]
    public bool AlignRows { get; set => Change(ref field, value); }

    private int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(1, (int)((Box.Size.X - Padding.Total(Axis.Horizontal) + Spacing.X + FitTolerance) / (Cell.X + Spacing.X)));

    private protected override float ContentLength(List<Box> items, Axis axis) =>
        Span(axis, axis == Axis.Horizontal ? ColumnCount : (items.Count + ColumnCount - 1) / ColumnCount);

    private protected override void Arrange(List<Box> items, Axis axis, float room)
    {
        var columns = ColumnCount;
        var cell = Cell[(int)axis];
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var used = AlignRows && axis == Axis.Horizontal
                ? Span(axis, Math.Min(columns, items.Count - (row * columns)))
                : ContentLength(items, axis);
            var step = axis == Axis.Horizontal ? column : row;
            Place(items[i], axis, Start(axis, room - used) + (step * (cell + Spacing[(int)axis])), cell);
        }
    }

    private float Span(Axis axis, int cells) => (cells * Cell[(int)axis]) + (Math.Max(0, cells - 1) * Spacing[(int)axis]);
}
