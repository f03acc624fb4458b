namespace Engine;

/// <summary>Remembers which layouts are out of date and rebuilds only those, at the end of the frame or on demand.</summary>
public sealed class Layouts
{
    private readonly List<Box> _pending = [];
    private bool _rebuilding;

    public Layouts() => Runtime.Current.Loop.Add(FramePhase.Layout, Flush);

    private static Layouts Current => PerRun<Layouts>.Value;

    /// <summary>Lays the box out now, with everything below it and the layouts it sits in.</summary>
    public static void Rebuild(Box box) => Current.RebuildFrom(RootOf(box));

    /// <summary>Brings every layout up to date now.</summary>
    public static void RebuildAll() => Current.Flush();

    /// <summary>Notes that the box's size, children or preferences have changed.</summary>
    internal static void Invalidate(Box box)
    {
        var root = RootOf(box);
        if (root.Owner.GetEnabled<Layout>() is null && root.Owner.GetEnabled<SizeFitter>() is null)
            return;

        // A rebuild covers all that it disturbs.
        var layouts = Current;
        if (!layouts._rebuilding && !layouts._pending.Contains(root))
            layouts._pending.Add(root);
    }

    private static Box RootOf(Box box)
    {
        while (box.Parent is Box parent && parent.Owner.GetEnabled<Layout>() is not null)
            box = parent;

        return box;
    }

    private static void Apply(Box box, Axis axis, bool sizedByParent)
    {
        if (!sizedByParent && box.Owner.GetEnabled<SizeFitter>() is { } fitter)
            box.SetLength(axis, fitter.FittedLength(axis));

        var layout = box.Owner.GetEnabled<Layout>();
        layout?.Arrange(axis);

        for (var i = 0; i < box.Children.Count; i++)
        {
            if (box.Children[i] is Box { Owner.IsActiveSelf: true } child)
                Apply(child, axis, sizedByParent: layout is not null && Layout.Takes(child));
        }
    }

    private void Flush()
    {
        if (_rebuilding)
            return;

        while (_pending.Count > 0)
        {
            var root = _pending[^1];
            _pending.RemoveAt(_pending.Count - 1);
            if (root.Owner is { IsAlive: true, IsActive: true })
                RebuildFrom(RootOf(root));
        }
    }

    private void RebuildFrom(Box root)
    {
        _rebuilding = true;
        try
        {
            // Widths first, because the height of a paragraph or a grid follows from its width.
            Apply(root, Axis.Horizontal, sizedByParent: false);
            Apply(root, Axis.Vertical, sizedByParent: false);
        }
        finally
        {
            _rebuilding = false;
        }
    }
}
