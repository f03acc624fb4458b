namespace Engine;

/// <summary>A picture's place on the surface: its top-left corner and its two edges, in pixels.</summary>
internal readonly record struct Patch(Vector2 Origin, Vector2 Across, Vector2 Down)
{
    public PixelBounds Bounds => new(
        Origin + Vector2.MinNative(Across, Vector2.Zero) + Vector2.MinNative(Down, Vector2.Zero),
        Origin + Vector2.MaxNative(Across, Vector2.Zero) + Vector2.MaxNative(Down, Vector2.Zero));

    public Vector2 Size => new(Across.Length(), Down.Length());

    public static Patch Of(in Rect rect, in Matrix3x2 toPixels) => new(
        Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), toPixels),
        new Vector2(toPixels.M11, toPixels.M12) * rect.Width,
        new Vector2(toPixels.M21, toPixels.M22) * -rect.Height);

    /// <summary>The point at the given fractions across and down.</summary>
    public Vector2 At(Vector2 fraction) => Origin + (Across * fraction.X) + (Down * fraction.Y);

    /// <summary>The part between two points given as fractions.</summary>
    public Patch Part(Vector2 from, Vector2 to) => new(At(from), Across * (to.X - from.X), Down * (to.Y - from.Y));

    /// <summary>Moves an upright patch onto whole pixels. Its size never depends on its place, so it doesn't shimmer.</summary>
    public Patch Snapped() => new(Vector2.Round(Origin + new Vector2(0.01f)), Vector2.Round(Across), Vector2.Round(Down));
}
