using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A sprite's drawing, parsed when it is first baked and kept for other sizes.</summary>
internal sealed class SpriteArt(Sprite sprite) : IBakeable, IDisposable
{
    private static readonly ConditionalWeakTable<Sprite, Slot> s_parsedAhead = [];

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
        var slot = s_parsedAhead.GetOrAdd(sprite, static _ => new Slot());
        try
        {
            if (!slot.IsTaken)
                slot.Offer(Record(sprite));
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

            return _picture = s_parsedAhead.GetOrAdd(sprite, static _ => new Slot()).Take() ?? Record(sprite);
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

    /// <summary>
    /// Where a picture parsed ahead waits for the art that takes it. Once taken, a picture that arrives late has no taker,
    /// and is let go at once.
    /// </summary>
    private sealed class Slot
    {
        private readonly Lock _gate = new();
        private SKPicture? _picture;

        public bool IsTaken { get; private set; }

        public void Offer(SKPicture picture)
        {
            lock (_gate)
            {
                if (!IsTaken && _picture is null)
                {
                    _picture = picture;
                    return;
                }
            }

            picture.Dispose();
        }

        public SKPicture? Take()
        {
            lock (_gate)
            {
                IsTaken = true;
                var picture = _picture;
                _picture = null;
                return picture;
            }
        }
    }
}
