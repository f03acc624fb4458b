using SkiaSharp;

namespace Engine;

/// <summary>The current frame drawn without a window, to look at or to test.</summary>
public sealed class FrameCapture : IDisposable
{
    private const int DefaultWidth = (int)Playfield.CanvasWidth;
    private const int DefaultHeight = (int)Playfield.CanvasHeight;

    private readonly SKBitmap _bitmap;

    private FrameCapture(int width, int height)
    {
        _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(_bitmap);
        FrameRenderer.Current.Draw(canvas, width, height, framesToSettle: 0);
    }

    /// <summary>A pixel, counted from the top left corner.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = (SKColorF)_bitmap.GetPixel(x, y);
            return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    public static FrameCapture Take(int width = DefaultWidth, int height = DefaultHeight) => new(width, height);

    public static void SavePng(string path, int width = DefaultWidth, int height = DefaultHeight)
    {
        using var capture = Take(width, height);
        using var png = capture._bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The pixel at a point of the playfield, given in world units.</summary>
    public Color At(Vector2 point)
    {
        var pixel = Letterbox.Fit(_bitmap.Width, _bitmap.Height).ToPixel(point);
        return this[(int)pixel.X, (int)pixel.Y];
    }

    public void Dispose() => _bitmap.Dispose();
}
