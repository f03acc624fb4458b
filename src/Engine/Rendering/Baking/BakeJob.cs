using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>One picture on its way into the atlas: painted on a worker thread, then copied to its page on the main one.</summary>
internal sealed class BakeJob(IBakeable art, TextureSurface page, int left, int top, int width, int height) : IDisposable
{
    /// <summary>The edge texels are repeated this far outward, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 1;

    private SKBitmap? _pixels;
    private bool _isOpaque;

    public int Area => width * height;

    public Exception? Failure { get; private set; }

    public void Paint()
    {
        // A frame whose baking failed part way paints its pictures again on the next.
        _pixels?.Dispose();
        _pixels = new SKBitmap(width + (2 * Gutter), height + (2 * Gutter), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(_pixels))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            canvas.ClipRect(SKRect.Create(width, height));
            try
            {
                art.Paint(canvas, width, height);
            }
            catch (Exception failure)
            {
                Failure = failure;
            }
        }

        var texels = MemoryMarshal.Cast<byte, uint>(_pixels.GetPixelSpan());
        FillGutter(texels, _pixels.Width);
        _isOpaque = !texels.ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);
        _pixels.SetImmutable();
    }

    public TextureSurface Page => page;

    /// <summary>Where the picture and its gutter go on the page.</summary>
    public SKRectI Outer => SKRectI.Create(left, top, width + (2 * Gutter), height + (2 * Gutter));

    /// <summary>Copies the painted picture to its page on its own.</summary>
    public void CopyToPage(GRRecordingContext? graphics, SKPaint replace)
    {
        using var pixels = TakePixels();
        using var image = SKImage.FromBitmap(pixels);
        page.Open(graphics).DrawImage(image, left, top, SKSamplingOptions.Default, replace);
        page.IsOpaque = _isOpaque && page.Width == pixels.Width && page.Height == pixels.Height;
    }

    /// <summary>Moves the painted picture into an image that goes up to the page with others; its corner is at the given texel.</summary>
    public void MoveInto(SKBitmap batch, int x, int y)
    {
        using var pixels = TakePixels();
        var stride = pixels.Width;
        var from = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(batch.GetPixelSpan());
        for (var row = 0; row < pixels.Height; row++)
            from.Slice(row * stride, stride).CopyTo(to.Slice(((y + row) * batch.Width) + x, stride));
    }

    private SKBitmap TakePixels()
    {
        var pixels = _pixels!;
        _pixels = null;
        return pixels;
    }

    /// <summary>Frees the pixels of a picture that was painted but never copied to its page.</summary>
    public void Dispose()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private static void FillGutter(Span<uint> texels, int stride)
    {
        for (var row = 0; row < texels.Length; row += stride)
        {
            texels[row] = texels[row + 1];
            texels[row + stride - 1] = texels[row + stride - 2];
        }

        texels.Slice(stride, stride).CopyTo(texels);
        texels.Slice(texels.Length - (2 * stride), stride).CopyTo(texels[^stride..]);
    }
}
