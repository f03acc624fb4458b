using SkiaSharp;

namespace Engine;

/// <summary>A white letter to bake at a size in pixels: its bare face, or the stroke and drop that go behind it.</summary>
internal readonly record struct GlyphArt(Glyph Glyph, int Size, float Stroke, float Drop) : IBakeable
{
    /// <summary>The whole pixels it covers about the pen, with a clear border so that its edges stay smooth when turned.</summary>
    public PixelBounds Bounds
    {
        get
        {
            var (ink, reach) = (Glyph.Bounds, Stroke * Size / 2 + 1);
            return new PixelBounds(
                new Vector2(MathF.Floor(ink.Left * Scale - reach), MathF.Floor(ink.Top * Scale - reach)),
                new Vector2(MathF.Ceiling(ink.Right * Scale + reach), MathF.Ceiling(ink.Bottom * Scale + reach + Drop * Size)));
        }
    }

    private float Scale => Size / Glyph.UnitsPerEm;

    public void Paint(SKCanvas canvas, int width, int height)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var stroke = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Stroke * Glyph.UnitsPerEm,
            StrokeJoin = SKStrokeJoin.Round,
        };

        var corner = Bounds.Min;
        canvas.Translate(-corner.X, -corner.Y);
        canvas.Scale(Scale);
        for (var layer = 0; layer < (Drop > 0 ? 2 : 1); layer++)
        {
            canvas.DrawPath(Glyph.Outline, paint);
            if (Stroke > 0)
                canvas.DrawPath(Glyph.Outline, stroke);
            canvas.Translate(0, Drop * Glyph.UnitsPerEm);
        }
    }
}
