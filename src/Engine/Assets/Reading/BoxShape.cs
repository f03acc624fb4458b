/*
 * Works out a Box from an anchor preset and the optional values that override it. MakeBox takes
 * the preset's anchors, then treats each axis by itself: where both anchors meet, the box has a
 * size of its own, and where they differ, it stretches and a margin may set its size and position.
 */
namespace Engine;

/// <summary>A layout box as content writes it.</summary>
internal sealed class BoxShape
{
    private const float DefaultSize = 100;

    [Designer] private BoxAnchor _anchor;
    [Designer] private Vector2? _anchorMin;
    [Designer] private Vector2? _anchorMax;
    [Designer] private Vector2? _pivot;
    [Designer] private Vector2 _position;
    [Designer] private Vector2? _size;

    /// <summary>Left, top, right and bottom; on a filled axis it takes the place of position and size.</summary>
    [Designer] private Vector4? _margin;

    public static BoxShape Filling => new() { _anchor = BoxAnchor.Fill };

    public Box MakeBox()
    {
        var (presetMin, presetMax) = Preset;
        var (min, max) = (_anchorMin ?? presetMin, _anchorMax ?? presetMax);
        // The default pivot is the middle of the preset's anchors, even if those are overridden:
        // FillTop gives (0.5, 1).
        var pivot = _pivot ?? (presetMin + presetMax) / 2;
        var (position, size) = (_position, _size ?? Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            if (min[axis] == max[axis])
            {
                // Only an unstretched axis gets the default size; a stretched one without size or
                // margin keeps 0.
                size[axis] = _size?[axis] ?? DefaultSize;
            }
            else if (_margin is { } margin)
            {
                // Y grows upwards, so the low side of the vertical axis is the bottom (W) and the
                // high side the top (Y).
                var (low, high) = axis == 0 ? (margin.X, margin.Z) : (margin.W, margin.Y);
                size[axis] = -low - high;
                // Margins of 10 and 30 with pivot 0.5 give size -40 and position 10 - 20 = -10.
                position[axis] = low + size[axis] * pivot[axis];
            }
        }

        return new Box { AnchorMin = min, AnchorMax = max, Pivot = pivot, SizeDelta = size, AnchoredPosition = position };
    }

    private (Vector2 Min, Vector2 Max) Preset => _anchor switch
    {
        BoxAnchor.Top => At(0.5f, 1),
        BoxAnchor.Bottom => At(0.5f, 0),
        BoxAnchor.Left => At(0, 0.5f),
        BoxAnchor.Right => At(1, 0.5f),
        BoxAnchor.TopLeft => At(0, 1),
        BoxAnchor.TopRight => At(1, 1),
        BoxAnchor.BottomLeft => At(0, 0),
        BoxAnchor.BottomRight => At(1, 0),
        BoxAnchor.Fill => (new(0, 0), new(1, 1)),
        BoxAnchor.FillTop => (new(0, 1), new(1, 1)),
        BoxAnchor.FillBottom => (new(0, 0), new(1, 0)),
        BoxAnchor.FillLeft => (new(0, 0), new(0, 1)),
        BoxAnchor.FillRight => (new(1, 0), new(1, 1)),
        BoxAnchor.FillX => (new(0, 0.5f), new(1, 0.5f)),
        BoxAnchor.FillY => (new(0.5f, 0), new(0.5f, 1)),
        _ => At(0.5f, 0.5f),
    };

    private static (Vector2, Vector2) At(float x, float y) => (new(x, y), new(x, y));
}
