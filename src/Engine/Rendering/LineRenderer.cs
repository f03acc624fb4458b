namespace Engine;

/// <summary>A band through a row of points: a beam, a rope or a bolt of lightning. Its sprite runs left to right along it.</summary>
public sealed class LineRenderer : Visual, ITinted
{
    private const float FlickersPerSecond = 18;

    [Designer] private Vector2[] _points = [Vector2.Zero, Vector2.Zero];

    /// <summary>Without a sprite the band is solid.</summary>
    [Designer] public Sprite? Sprite { get; set; }

    [Designer] public Color Color { get; set; } = Color.White;

    /// <summary>In world units, whatever the object's scale.</summary>
    [Designer] public float Width { get; set; } = 0.1f;

    /// <summary>False makes the points local to the object.</summary>
    [Designer] public bool WorldSpace { get; set; } = true;

    /// <summary>Repeats the sprite along the line instead of stretching it.</summary>
    [Designer] public bool Tiled { get; set; }

    /// <summary>Tiles a second that a tiled sprite moves toward the line's end.</summary>
    [Designer] public float Scroll { get; set; }

    /// <summary>How far, in world units, the line zigzags to either side.</summary>
    [Designer] public float Jitter { get; set; }

    /// <summary>The length of one leg of the zigzag.</summary>
    [Designer] public float JitterStep { get; set; } = 0.35f;

    public int PointCount => _points.Length;

    public Vector2 GetPoint(int index) => _points[index];

    /// <summary>Moves a point; the line grows to have it if need be.</summary>
    public void SetPoint(int index, Vector2 point)
    {
        if (index >= _points.Length)
            Array.Resize(ref _points, index + 1);
        _points[index] = point;
    }

    public override void Draw(Painter painter)
    {
        for (var i = 1; i < _points.Length; i++)
        {
            var (from, to) = (WorldPoint(i - 1), WorldPoint(i));
            if (Jitter > 0 && JitterStep > 0)
                DrawZigzag(painter, from, to);
            else
                DrawLeg(painter, from, to, overlap: 0);
        }
    }

    /// <summary>From 0 to 1 and fixed by its arguments: drawing must not use up a random stream, or runs would not repeat.</summary>
    private static float Noise(int leg, int flicker)
    {
        var hash = (uint)leg * 0x9E3779B1 ^ (uint)flicker * 0x85EBCA6B;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return (hash >> 16) / (float)ushort.MaxValue;
    }

    private Vector2 WorldPoint(int index) => WorldSpace ? _points[index] : Transform.ToWorld(_points[index]);

    private void DrawZigzag(Painter painter, Vector2 from, Vector2 to)
    {
        var legs = Math.Clamp((int)(Vector2.Distance(from, to) / JitterStep), 2, 64);
        var side = (to - from).Normalized().Rotated(90) * Jitter;
        var flicker = (int)(Time.Elapsed * FlickersPerSecond);
        var corner = from;
        for (var leg = 1; leg <= legs; leg++)
        {
            var swing = leg == legs ? 0 : float.Lerp(0.2f, 1, Noise(leg, flicker)) * ((leg + flicker) % 2 * 2 - 1);
            var next = Vector2.Lerp(from, to, leg / (float)legs) + side * swing;
            DrawLeg(painter, corner, next, overlap: Width / 6);
            corner = next;
        }
    }

    private void DrawLeg(Painter painter, Vector2 from, Vector2 to, float overlap)
    {
        var along = (to - from).Normalized();
        painter.Matrix = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y);
        var band = new Rect(-overlap, -Width / 2, Vector2.Distance(from, to) + overlap * 2, Width);
        if (Sprite is null)
            painter.DrawSoftBand(band, Color);
        else if (Tiled)
            painter.DrawTiled(Sprite, band, Color, Sprite.PixelSize * Width / Sprite.PixelSize.Y, (float)(Time.Elapsed * Scroll % 1));
        else if (Sprite.IsSliced)
            painter.DrawSliced(Sprite, band, Color, Width / Sprite.PixelSize.Y);
        else
            painter.DrawSprite(Sprite, band, Color);
    }
}
