/*
 * Turns a scroll range and position into thumb anchors along one axis, hiding the thumb when
 * nothing can scroll.
 */
namespace Engine;

/// <summary>Sizes and places the thumb of a scroll bar within its track.</summary>
internal static class ScrollThumb
{
    private const float ShortestShare = 0.1f;

    public static void Show(Box thumb, int axis, ScrollRange range, float position)
    {
        thumb.Owner.SetActive(range.Travel > 0);
        if (range.Travel <= 0)
            return;

        var share = Math.Max(ShortestShare, range.ViewLength / (range.ViewLength + range.Travel));
        // A view of 100 with a travel of 300 gives a share of 0.25, so the start runs from 0 to
        // 0.75; clamping keeps the thumb inside its track when content is pulled past an end.
        var start = Math.Clamp(range.ToFraction(position), 0, 1) * (1 - share);
        thumb.AnchorMin = thumb.AnchorMin.WithElement(axis, start);
        thumb.AnchorMax = thumb.AnchorMax.WithElement(axis, start + share);
    }
}
