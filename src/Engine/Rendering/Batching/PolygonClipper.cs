namespace Engine;

/// <summary>Cuts convex polygons to a rectangle, which lets masked things share a batch with everything else.</summary>
internal static class PolygonClipper
{
    /// <summary>A quad gains at most one corner at each of the four edges.</summary>
    public const int MaxCorners = 8;

    /// <summary>Writes the part of a triangle or quad inside the bounds and returns its number of corners.</summary>
    public static int Clip(ReadOnlySpan<Corner> polygon, in PixelBounds bounds, Span<Corner> result)
    {
        Span<Corner> scratch = stackalloc Corner[MaxCorners];
        var count = KeepSide(polygon, Vector2.UnitX, bounds.Min.X, scratch);
        count = KeepSide(scratch[..count], -Vector2.UnitX, -bounds.Max.X, result);
        count = KeepSide(result[..count], Vector2.UnitY, bounds.Min.Y, scratch);
        return KeepSide(scratch[..count], -Vector2.UnitY, -bounds.Max.Y, result);
    }

    private static int KeepSide(ReadOnlySpan<Corner> polygon, Vector2 inward, float edge, Span<Corner> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var to = polygon[i + 1 == polygon.Length ? 0 : i + 1];
            var fromDepth = Vector2.Dot(from.Position, inward) - edge;
            var toDepth = Vector2.Dot(to.Position, inward) - edge;
            if (fromDepth >= 0 && count < result.Length)
                result[count++] = from;
            if (fromDepth * toDepth < 0 && count < result.Length)
                result[count++] = Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
