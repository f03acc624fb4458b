namespace Engine;

/// <summary>Places the active children of its box.</summary>
public abstract class Layout : LayoutParticipant, IPreferredSize
{
    private readonly List<Box> _items = [];

    [Designer]
    public Vector4 Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    [Designer]
    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    public float PreferredLength(Axis axis) => ContentLength(CollectItems(), axis) + Padding.Total(axis);

    internal void Arrange(Axis axis) => Arrange(CollectItems(), axis, Box.Length(axis) - Padding.Total(axis));

    /// <summary>The room the items need on an axis, without padding.</summary>
    private protected abstract float ContentLength(List<Box> items, Axis axis);

    private protected abstract void Arrange(List<Box> items, Axis axis, float room);

    /// <summary>How far from the left or top edge something starts that leaves <paramref name="spare"/> room.</summary>
    private protected float Start(Axis axis, float spare) => Padding.Leading(axis) + (spare * Align.Lean()[(int)axis]);

    /// <summary>Puts an item at <paramref name="offset"/> from the left or top edge.</summary>
    private protected static void Place(Box item, Axis axis, float offset, float length)
    {
        var index = (int)axis;
        var edge = axis == Axis.Horizontal ? 0 : 1;
        var position = axis == Axis.Horizontal ? offset + (length * item.Pivot.X) : -offset - (length * (1 - item.Pivot.Y));

        item.AnchorMin = item.AnchorMin.WithElement(index, edge);
        item.AnchorMax = item.AnchorMax.WithElement(index, edge);
        item.SizeDelta = item.SizeDelta.WithElement(index, length);
        item.AnchoredPosition = item.AnchoredPosition.WithElement(index, position);
    }

    internal static bool Takes(Box item) =>
        item.Owner is { IsActiveSelf: true, IsDoomed: false } && item.Owner.GetEnabled<LayoutItem>() is not { Ignore: true };

    private List<Box> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is Box child && Takes(child))
                _items.Add(child);
        }

        return _items;
    }
}
