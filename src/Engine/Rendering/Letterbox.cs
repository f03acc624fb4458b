namespace Engine;

/// <summary>Where the playfield lies on a surface, in whole pixels with y down.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Surface pixels for each canvas pixel.</summary>
    public float Scale => Height / Playfield.CanvasHeight;

    internal Matrix3x2 WorldToPixels
    {
        get
        {
            var pixelsPerUnit = Scale * Playfield.PixelsPerUnit;
            return new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, Left + (Width / 2f), Top + (Height / 2f));
        }
    }

    internal PixelBounds Bounds => new(new Vector2(Left, Top), new Vector2(Left + Width, Top + Height));

    /// <summary>The largest playfield that fits the surface, centred.</summary>
    public static Letterbox Fit(int pixelWidth, int pixelHeight)
    {
        var scale = MathF.Min(pixelWidth / Playfield.CanvasWidth, pixelHeight / Playfield.CanvasHeight);
        var width = Math.Max(1, (int)MathF.Round(Playfield.CanvasWidth * scale));
        var height = Math.Max(1, (int)MathF.Round(Playfield.CanvasHeight * scale));
        return new Letterbox((pixelWidth - width) / 2, (pixelHeight - height) / 2, width, height);
    }

    public Vector2 ToWorld(Vector2 pixel)
    {
        var view = WorldToPixels;
        return (pixel - view.Translation) / new Vector2(view.M11, view.M22);
    }

    public Vector2 ToPixel(Vector2 world) => Vector2.Transform(world, WorldToPixels);
}
