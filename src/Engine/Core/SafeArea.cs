namespace Engine;

/// <summary>The part of the screen that no notch or status bar covers: all of it, unless the platform says otherwise.</summary>
public sealed class SafeArea
{
    public static SafeArea Current => PerRun<SafeArea>.Value;

    /// <summary>In canvas pixels from the bottom left corner.</summary>
    public Rect Bounds { get; set; } = new(Vector2.Zero, Playfield.CanvasSize);
}
