/*
 * Draws in two steps: Draw works out the area and wraps the painting in grey if asked, then Paint
 * picks one painter call from the texture, mode and sprite. The settings are read afresh at each
 * draw, but only a new sprite asks for a new layout, since the preferred size depends on nothing
 * else here.
 */
namespace Engine;

/// <summary>Draws a sprite, a live texture or a plain rectangle over its box.</summary>
public sealed class Image : Graphic, IPreferredSize, ISpriteView
{
    [Designer]
    public Sprite? Sprite { get; set => Reshape(ref field, value); }

    /// <summary>Shown instead of the sprite while set.</summary>
    public RenderTexture? Texture { get; set; }

    [Designer]
    public ImageMode Mode { get; set; }

    [Designer]
    public bool KeepAspect { get; set; }

    /// <summary>The share shown in the filled mode.</summary>
    [Designer]
    public float Fill { get; set; } = 1;

    [Designer]
    public FillOrigin FillFrom { get; set; }

    /// <summary>Sprite pixels per canvas pixel in slice borders and tiles.</summary>
    [Designer]
    public float Density { get; set; } = 1;

    [Designer]
    public bool Grey { get; set; }

    private Rect Area
    {
        get
        {
            var box = Box.Rect;
            if (!KeepAspect || Sprite is null)
                return box;

            // The smaller ratio makes the whole sprite fit: 100 by 50 in a 200 by 200 box gives
            // min(2, 4) = 2, so 200 by 100, centred.
            var size = Sprite.PixelSize * Math.Min(box.Width / Sprite.PixelSize.X, box.Height / Sprite.PixelSize.Y);
            return new Rect(box.Center - size / 2, size);
        }
    }

    /// <summary>
    /// No sprite, or a sliced one, gives -1, and Measure then keeps the box's own length.
    /// </summary>
    public float PreferredLength(Axis axis) => Sprite is { IsSliced: false } ? Sprite.PixelSize[(int)axis] : -1;

    public override void Draw(Painter painter)
    {
        var area = Area;
        if (Color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (Grey)
            painter.PushGrey();

        Paint(painter, area);
        if (Grey)
            painter.PopGrey();
    }

    private void Paint(Painter painter, Rect area)
    {
        // Order matters: a texture overrides every mode, and what no branch accepts, such as
        // Sliced without borders or Tiled without a sprite, ends in DrawSprite.
        if (Texture is not null)
            painter.DrawTexture(Texture, area, Color);
        else if (Mode == ImageMode.Filled)
            painter.DrawFilled(Sprite, area, Color, FillFrom, Maths.Clamp01(Fill));
        else if (Mode == ImageMode.Tiled && Sprite is not null)
            painter.DrawTiled(Sprite, area, Color, 1 / Density);
        else if (Mode != ImageMode.Plain && Sprite is { IsSliced: true })
            painter.DrawSliced(Sprite, area, Color, 1 / Density);
        else
            painter.DrawSprite(Sprite, area, Color);
    }
}
