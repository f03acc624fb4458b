namespace Engine;

/// <summary>Shows a sprite at its natural size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Visual, ITinted, ISpriteView
{
    [Designer] public Sprite? Sprite { get; set; }

    [Designer] public Color Color { get; set; } = Color.White;

    [Designer] public bool FlipX { get; set; }

    /// <summary>When set, the sprite is sliced or stretched to this size in world units about its pivot.</summary>
    [Designer] public Vector2 Size { get; set; }

    /// <summary>The upright rectangle around the picture, in the world.</summary>
    public Rect Bounds =>
        Sprite is null ? new Rect(Transform.Position, Vector2.Zero) : RectOf(Sprite).Transformed(ArtToWorld(IsInCanvas));

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        painter.Matrix = ArtToWorld(painter.IsInCanvas);
        if (Size != Vector2.Zero && Sprite.IsSliced)
            painter.DrawSliced(Sprite, RectOf(Sprite), Color);
        else
            painter.DrawSprite(Sprite, RectOf(Sprite), Color);
    }

    private Rect RectOf(Sprite sprite)
    {
        if (Size == Vector2.Zero)
            return sprite.Bounds;

        var size = Size * Playfield.PixelsPerUnit;
        return new Rect(sprite.Bounds.Min * size / sprite.PixelSize, size);
    }

    private Matrix3x2 ArtToWorld(bool isInCanvas)
    {
        var pixel = isInCanvas ? 1 : 1 / Playfield.PixelsPerUnit;
        return Matrix3x2.CreateScale(FlipX ? -pixel : pixel, pixel) * Transform.WorldMatrix;
    }
}
