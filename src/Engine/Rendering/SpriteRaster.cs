using SkiaSharp;

namespace Engine;

/// <summary>Turns a sprite into plain pixels for use outside the game's own drawing, such as the window's icon.</summary>
public static class SpriteRaster
{
    /// <summary>A square of RGBA bytes with straight alpha, top row first.</summary>
    public static byte[] ToRgba(Sprite sprite, int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var art = new SpriteArt(sprite);
        canvas.Clear();
        art.Paint(canvas, size, size);
        return bitmap.Bytes;
    }
}
