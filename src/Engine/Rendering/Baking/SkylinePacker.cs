namespace Engine;

/// <summary>
/// Finds room for rectangles on a page by setting each as high up as it goes on the outline of those already placed, so
/// that tall and short pictures leave few gaps between them and the page need only be as tall as what it holds.
/// </summary>
internal sealed class SkylinePacker(int pageWidth, int pageHeight)
{
    // Steps from left to right: where each starts across, and how far down the page is taken from there to the next.
    private readonly List<(int Left, int Bottom)> _outline = [(0, 0)];

    /// <summary>How far down the page anything has been placed.</summary>
    public int Bottom { get; private set; }

    public bool TryPlace(int width, int height, out int left, out int top)
    {
        var (best, bestTop) = (-1, int.MaxValue);
        for (var i = 0; i < _outline.Count && _outline[i].Left + width <= pageWidth; i++)
        {
            var y = LowestUnder(i, _outline[i].Left + width);
            if (y < bestTop && y + height <= pageHeight)
                (best, bestTop) = (i, y);
        }

        if (best < 0)
        {
            left = top = 0;
            return false;
        }

        (left, top) = (_outline[best].Left, bestTop);
        Raise(best, left + width, top + height);
        Bottom = Math.Max(Bottom, top + height);
        return true;
    }

    /// <summary>The lowest point of the steps from the given one up to a place across.</summary>
    private int LowestUnder(int first, int right)
    {
        var lowest = 0;
        for (var i = first; i < _outline.Count && _outline[i].Left < right; i++)
            lowest = Math.Max(lowest, _outline[i].Bottom);
        return lowest;
    }

    /// <summary>Lays a new step from the start of the given one to a place across, over the steps that it covers.</summary>
    private void Raise(int first, int right, int bottom)
    {
        var left = _outline[first].Left;
        var next = first + 1;
        while (next < _outline.Count && _outline[next].Left < right)
            next++;

        // The last step covered goes on to the right of the new one, unless the new one ends where another begins.
        var beyond = _outline[next - 1].Bottom;
        _outline.RemoveRange(first, next - first);
        if (right < pageWidth && (first == _outline.Count || _outline[first].Left > right))
            _outline.Insert(first, (right, beyond));

        _outline.Insert(first, (left, bottom));
        if (first + 1 < _outline.Count && _outline[first + 1].Bottom == bottom)
            _outline.RemoveAt(first + 1);
        if (first > 0 && _outline[first - 1].Bottom == bottom)
            _outline.RemoveAt(first);
    }
}
