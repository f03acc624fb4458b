using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A sprite's drawing, parsed when it is first baked and kept for other sizes.</summary>
internal sealed class SpriteArt(Sprite sprite) : IBakeable, IDisposable
{
    private readonly Lock _gate = new();
    private SKPicture? _picture;

    /// <summary>The sizes at which it is in the current atlas.</summary>
    public List<AtlasRegion> Bakes { get; } = [];

    public void Paint(SKCanvas canvas, int width, int height)
    {
        var picture = Parse();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public void Dispose() => _picture?.Dispose();

    /// <exception cref="InvalidDataException">The SVG text cannot be drawn.</exception>
    public SKPicture Parse()
    {
        lock (_gate)
        {
            if (_picture is not null)
                return _picture;

            try
            {
                // Recording it anew lets the parser's far larger document model go.
                using var svg = SKSvg.CreateFromSvg(sprite.Svg);
                var parsed = svg.Picture ?? throw new InvalidDataException("it holds no drawing");
                using var recorder = new SKPictureRecorder();
                recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
                return _picture = recorder.EndRecording();
            }
            catch (Exception failure)
            {
                throw new InvalidDataException($"The picture {sprite.ContentId} cannot be drawn: {failure.Message}", failure);
            }
        }
    }
}
