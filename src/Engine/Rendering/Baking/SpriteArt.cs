using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A sprite's drawing, parsed when it is first baked and kept for other sizes.</summary>
internal sealed class SpriteArt(Sprite sprite) : IBakeable, IDisposable
{
    private static readonly ConditionalWeakTable<Sprite, SKPicture> s_parsedAhead = [];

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

    /// <summary>Parses pictures in parallel before anything draws them; the first art made of each takes its picture over.</summary>
    public static void ParseAhead(IEnumerable<Sprite> sprites) => Parallel.ForEach(sprites, sprite =>
    {
        try
        {
            var picture = Record(sprite);
            if (!s_parsedAhead.TryAdd(sprite, picture))
                picture.Dispose();
        }
        catch (InvalidDataException)
        {
            // A broken picture is reported if it is ever drawn.
        }
    });

    /// <exception cref="InvalidDataException">The SVG text cannot be drawn.</exception>
    public SKPicture Parse()
    {
        lock (_gate)
        {
            if (_picture is not null)
                return _picture;

            if (s_parsedAhead.TryGetValue(sprite, out var ready) && s_parsedAhead.Remove(sprite))
                return _picture = ready;

            return _picture = Record(sprite);
        }
    }

    /// <exception cref="InvalidDataException">The SVG text cannot be drawn.</exception>
    private static SKPicture Record(Sprite sprite)
    {
        try
        {
            // Recording it anew lets the parser's far larger document model go.
            using var svg = SKSvg.CreateFromSvg(sprite.Svg);
            var parsed = svg.Picture ?? throw new InvalidDataException("it holds no drawing");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception failure)
        {
            throw new InvalidDataException($"The picture {sprite.ContentId} cannot be drawn: {failure.Message}", failure);
        }
    }
}
