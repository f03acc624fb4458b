namespace Engine;

/// <summary>A band through a row of points in the world, such as a beam. Its sprite runs left to right along it.</summary>
public sealed class LineRenderer : Visual, ITinted
{
    private Vector2[] _points = [Vector2.Zero, Vector2.Zero];

    /// <summary>Without a sprite the band is solid.</summary>
    [Designer] public Sprite? Sprite { get; set; }

    [Designer] public Color Color { get; set; } = Color.White;

    /// <summary>In world units, whatever the object's scale.</summary>
    [Designer] public float Width { get; set; } = 0.1f;

    /// <summary>Repeats the sprite along the line instead of stretching it.</summary>
    [Designer] public bool Tiled { get; set; }

    /// <summary>Tiles a second that a tiled sprite moves toward the line's end.</summary>
    [Designer] public float Scroll { get; set; }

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
            DrawLeg(painter, _points[i - 1], _points[i]);
    }

    private void DrawLeg(Painter painter, Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized();
        painter.Matrix = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y);
        var band = new Rect(0, -Width / 2, Vector2.Distance(from, to), Width);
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
