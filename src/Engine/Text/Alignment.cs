namespace Engine;

/// <summary>Reads an alignment as numbers.</summary>
internal static class Alignment
{
    /// <summary>The shares of the spare room that go to the left of, and above, what is aligned.</summary>
    public static Vector2 Lean(this TextAlign align) => align switch
    {
        TextAlign.TopLeft => new(0, 0),
        TextAlign.Top => new(0.5f, 0),
        TextAlign.TopRight => new(1, 0),
        TextAlign.Left => new(0, 0.5f),
        TextAlign.Right => new(1, 0.5f),
        TextAlign.BottomLeft => new(0, 1),
        TextAlign.Bottom => new(0.5f, 1),
        TextAlign.BottomRight => new(1, 1),
        _ => new(0.5f, 0.5f),
    };
}
