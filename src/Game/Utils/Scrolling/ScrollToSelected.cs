namespace Game.Utils;

/// <summary>Brings one entry of a scrolled list into view.</summary>
public sealed class ScrollToSelected : Component
{
    [Designer] private ScrollView _scrollRect = null!;

    /// <summary>Scrolls on the next frame, when rows made in this one have been laid out.</summary>
    public void Scroll(Box target) => TimerExtension.NextFrame(this, () =>
    {
        if (_scrollRect.Horizontal)
            HorizontalScrollTo(target);
        else
            VerticalScrollTo(target);
    });

    /// <summary>Lines the entry up with the view's left edge, as far as the list's ends allow.</summary>
    public void HorizontalScrollTo(Box target)
    {
        if (Measure(target) is var (position, overflow) && overflow.X > 0)
            _scrollRect.HorizontalPosition = (position.X - (0.5f * target.Size.X)) / overflow.X;
    }

    /// <summary>Leaves one row's height above the entry, as far as the list's ends allow.</summary>
    public void VerticalScrollTo(Box target)
    {
        // A column hangs from its top, where the position is 1 and from where its rows lie at negative heights.
        if (Measure(target) is var (position, overflow) && overflow.Y > 0)
            _scrollRect.VerticalPosition = 1 + ((position.Y + (1.5f * target.Size.Y)) / overflow.Y);
    }

    private (Vector2 Position, Vector2 Overflow)? Measure(Box target)
    {
        if (!target.IsAlive || !_scrollRect.IsAlive)
            return null;

        Layouts.RebuildAll();
        var content = _scrollRect.Content;
        var topLeft = new Vector2(content.Rect.Min.X, content.Rect.Max.Y);
        return (target.RectIn(content).Center - topLeft, content.Size - _scrollRect.Viewport.Size);
    }
}
