/*
 * Compares and combines rectangles held as two corners; edges that only touch do not overlap,
 * though a shared edge still counts as contained.
 */
namespace Engine;

/// <summary>An upright rectangle on a surface or a texture, with y down.</summary>
internal readonly record struct PixelBounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    /// <summary>
    /// Negated so that a NaN corner counts as empty, as does the inverted result of intersecting
    /// rectangles that lie apart.
    /// </summary>
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public PixelBounds Intersect(in PixelBounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(in PixelBounds other) =>
        other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public bool Contains(in PixelBounds other) =>
        other.Min.X >= Min.X && other.Max.X <= Max.X && other.Min.Y >= Min.Y && other.Max.Y <= Max.Y;
}
