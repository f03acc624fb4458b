namespace Engine;

/// <summary>An axis-aligned area, for ruling out contacts cheaply.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public bool Overlaps(in Extent other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The area covered on the way to <paramref name="offset"/>.</summary>
    public Extent SweptBy(Vector2 offset) => new(Vector2.Min(Min, Min + offset), Vector2.Max(Max, Max + offset));
}
