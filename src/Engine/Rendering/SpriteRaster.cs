using SkiaSharp;

namespace Engine;

/// <summary>Turns a sprite into plain pixels for use outside the game's own drawing, such as the window's icon.</summary>
public static class SpriteRaster
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4" stroke-linejoin="round">
          <defs>
            <linearGradient id="fade"><stop offset="0" stop-color="#FFF"/></linearGradient>
            <clipPath id="clip"><circle r="3"/></clipPath>
          </defs>
          <g clip-path="url(#clip)" transform="translate(1 1)"><path d="M0 0Q2 0 2 2Z" fill="url(#fade)" stroke="#000"/></g>
        </svg>
        """;

    /// <summary>Draws a throwaway picture on another thread, so that the SVG library's slow first use overlaps start-up.</summary>
    public static Task WarmUp() => Task.Run(static () => ToRgba(new Sprite(Sample), 4));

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
