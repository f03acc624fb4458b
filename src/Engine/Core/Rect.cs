/*
 * Stores a corner and a size and derives the other corner, the centre and the tests from them,
 * which rely on sizes that are not negative.
 */
namespace Engine;

/// <summary>An upright rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The corners may come in either order.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// Edges count as inside here, whereas rectangles that only touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that lie apart would give a negative size, which becomes zero on that axis.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adding the absolute spans of both transformed sides gives the bounds: a 4 by 2 rectangle
        // turned by 90 degrees yields (0, 4) + (2, 0), so 2 by 4.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - extent / 2, extent);
    }
}
