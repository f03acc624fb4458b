/*
 * Puts each rectangle at the right end of the lowest shelf that can hold it. When that shelf would
 * waste too much height, it opens a new one below the others, and once the page has no room for
 * that, it falls back on the wasteful one.
 */
namespace Engine;

/// <summary>Finds room for rectangles on a page by standing them in rows of like height.</summary>
internal sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private const float MaxHeadroom = 1.4f;
    private const int HeightStep = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    public bool TryPlace(int width, int height, out int left, out int top)
    {
        var shelf = LowestShelfFor(width, height);
        // A height of 20 accepts shelves up to 36 tall.
        var snug = shelf >= 0 && _shelves[shelf].Height <= (height * MaxHeadroom) + HeightStep;
        if (!snug && width <= pageWidth && _bottom + height <= pageHeight)
        {
            // Rounded up to a multiple of 8, so 20 gives 24; the page's end may cut the last shelf
            // short, but never below the rectangle's height.
            var shelfHeight = Math.Min(pageHeight - _bottom, (height + HeightStep - 1) / HeightStep * HeightStep);
            shelf = _shelves.Count;
            _shelves.Add((_bottom, shelfHeight, 0));
            _bottom += shelfHeight;
        }

        if (shelf < 0)
        {
            left = top = 0;
            return false;
        }

        (top, var tall, left) = _shelves[shelf];
        _shelves[shelf] = (top, tall, left + width);
        return true;
    }

    private int LowestShelfFor(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var fits = _shelves[i].Height >= height && _shelves[i].Used + width <= pageWidth;
            if (fits && (best < 0 || _shelves[i].Height < _shelves[best].Height))
                best = i;
        }

        return best;
    }
}
