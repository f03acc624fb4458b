namespace Engine;

/// <summary>The fixed portrait area that is the game's screen. The world's origin is its centre.</summary>
public static class Playfield
{
    public const float CanvasWidth = 540;
    public const float CanvasHeight = 960;
    public const float PixelsPerUnit = 86.4f;
    public const float Width = CanvasWidth / PixelsPerUnit;
    public const float Height = CanvasHeight / PixelsPerUnit;

    public static Vector2 CanvasSize => new(CanvasWidth, CanvasHeight);

    /// <summary>The playfield in world units.</summary>
    public static Rect Bounds => new(-Width / 2, -Height / 2, Width, Height);

    /// <summary>Screen points are canvas pixels from the bottom left corner.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - CanvasSize / 2) / PixelsPerUnit;

    public static Vector2 WorldToScreen(Vector2 world) => world * PixelsPerUnit + CanvasSize / 2;
}
