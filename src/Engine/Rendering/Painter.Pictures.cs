/*
 * Lays sprites, render textures and solid colour over local rectangles: stretched, sliced into
 * nine cells, tiled or partly filled. Most paths start with TryPlace, which maps the rectangle to
 * a pixel patch and turns away what cannot be seen. They then get art for that pixel size from
 * RegionOf and pass matching parts of patch and art to Emit, which clips them and adds them to the
 * mesh. The soft shapes skip TryPlace and leave the rejecting to Emit. The matrix, clip and alpha
 * in force at the call decide the result, so they must be set beforehand.
 */
namespace Engine;

// The ways a sprite can cover a rectangle.
public sealed partial class Painter
{
    /// <summary>
    /// Bounds the quads one call can add; DrawTiled draws nothing at all above it.
    /// </summary>
    private const int MaxTiles = 4096;

    /// <summary>Stretches a sprite over a rectangle; without a sprite the rectangle is solid.</summary>
    public void DrawSprite(Sprite? sprite, Rect rect, Color tint)
    {
        if (TryPlace(rect, tint, out var patch))
            Emit(patch, RegionOf(sprite, patch.Size), Pack(tint));
    }

    public void DrawTexture(RenderTexture texture, Rect rect, Color tint)
    {
        // Region is null until a surface has been made for the texture, and then nothing is drawn.
        if (TryPlace(rect, tint, out var patch) && texture.Region is { } region)
            Emit(patch, region, Pack(tint));
    }

    /// <summary>Stretches only the middle of a sprite. Its borders shrink when the rectangle is too small for them.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color tint, float borderScale = 1)
    {
        if (!TryPlace(rect, tint, out var patch))
            return;

        // Too little height shrinks the borders both ways, so that the round ends of a thin bar stay round.
        var (near, far) = (sprite.TopLeftBorder, sprite.BottomRightBorder);
        var room = Vector2.Abs(rect.Size);
        // Borders of 10 above and 10 below in a height of 10 give 0.5, which halves the side
        // borders too. Without upper and lower borders the division gives infinity and borderScale
        // wins.
        var scale = MathF.Min(borderScale, room.Y / (near.Y + far.Y));
        // The size in pixels that the whole sprite would have at this scale; patch.Size / room is
        // pixels per local unit.
        var artPixels = sprite.PixelSize * scale * patch.Size / room;
        var region = RegionOf(sprite, Snaps ? Vector2.Round(artPixels) : artPixels);

        var (artFrom, artTo) = (near / sprite.PixelSize, Vector2.One - far / sprite.PixelSize);
        var (nearPixels, farPixels) = (artFrom * artPixels, (Vector2.One - artTo) * artPixels);
        if (Snaps)
        {
            var texels = region.Texels.Size;
            (nearPixels, farPixels) = (Vector2.Round(nearPixels), Vector2.Round(farPixels));
            // The art is cut on whole texels just as the patch is cut on whole pixels, since a
            // scaled border seldom ends on either.
            artFrom = Vector2.Round(artFrom * texels) / texels;
            artTo = Vector2.One - Vector2.Round(far / sprite.PixelSize * texels) / texels;
        }

        // Keeps the cuts from crossing. Borders of 20 and 20 pixels in a patch 30 wide give a
        // whole of 40, so both cuts fall at 0.5, each border gets 15 pixels and the middle
        // vanishes.
        var whole = Vector2.Max(patch.Size, nearPixels + farPixels);
        ReadOnlySpan<Vector2> lines = [Vector2.Zero, nearPixels / whole, Vector2.One - farPixels / whole, Vector2.One];
        ReadOnlySpan<Vector2> artLines = [Vector2.Zero, artFrom, artTo, Vector2.One];
        EmitGrid(patch, lines, region, artLines, Pack(tint));
    }

    /// <summary>Repeats a sprite from the rectangle's top left corner.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Color tint, float tileScale = 1) =>
        DrawTiled(sprite, rect, tint, sprite.PixelSize * tileScale, shift: 0);

    /// <summary>Shows a share of a sprite, from 0 to 1.</summary>
    public void DrawFilled(Sprite? sprite, Rect rect, Color tint, FillOrigin origin, float amount)
    {
        // Written as a negation so that NaN is turned away too.
        if (!(amount > 0))
            return;

        var (width, height) = (rect.Width * amount, rect.Height * amount);
        Push();
        if (amount < 1)
        {
            var shown = origin switch
            {
                FillOrigin.Left => rect with { Width = width },
                FillOrigin.Right => rect with { X = rect.Max.X - width, Width = width },
                FillOrigin.Bottom => rect with { Height = height },
                _ => rect with { Y = rect.Max.Y - height, Height = height },
            };
            // Narrowing the clip cuts the picture off, where a smaller rectangle would squash it.
            // For a turned rectangle the cut follows the upright bounds.
            _clip = _clip.Intersect(Patch.Of(shown, _toPixels).Bounds);
        }

        if (sprite is { IsSliced: true })
            DrawSliced(sprite, rect, tint);
        else
            DrawSprite(sprite, rect, tint);
        Pop();
    }

    /// <summary>Repeats a sprite at a local size, moved to the right by a share of one tile.</summary>
    internal void DrawTiled(Sprite sprite, Rect rect, Color tint, Vector2 tileSize, float shift)
    {
        if (!TryPlace(rect, tint, out var patch))
            return;

        var tilePixels = tileSize * patch.Size / Vector2.Abs(rect.Size);
        // At least one pixel each way, so that the division below cannot be by zero.
        if (Snaps)
            tilePixels = Vector2.Max(Vector2.Round(tilePixels), Vector2.One);
        // May be fractional: 2.5 means two full tiles and half of a third.
        var count = patch.Size / tilePixels;
        // The extra one allows for the tile that a shift splits over both ends. The negation also
        // stops NaN.
        if (!((count.X + 1) * (count.Y + 1) <= MaxTiles))
            return;

        var (region, color) = (RegionOf(sprite, tilePixels), Pack(tint));
        for (var row = 0; row < count.Y; row++)
        {
            // Starts one tile early to fill the gap that the shift opens: 0.25 gives columns at
            // -0.75, 0.25, 1.25 and so on. A shift of 0 starts at -1, a tile that is cut to no
            // width.
            for (var column = Maths.Repeat(shift, 1) - 1; column < count.X; column++)
            {
                var tile = new Vector2(column, row);
                // Cuts the tile to the patch, and the art by the same share. With a count of 2.5,
                // column 2 runs from 2 to 2.5 and shows the left half of the sprite.
                var (from, to) = (Vector2.Max(tile, Vector2.Zero), Vector2.Min(tile + Vector2.One, count));
                Emit(patch.Part(from / count, to / count), region.Part(from - tile, to - tile), color);
            }
        }
    }

    internal void DrawSoftDot(Color tint)
    {
        const float diameter = SoftDotArt.Diameter;
        Emit(Patch.Of(new Rect(-diameter / 2, -diameter / 2, diameter, diameter), _toPixels), _art.SoftDot, Pack(tint));
    }

    /// <summary>A solid band whose long edges are soft, so that it shows no steps at a slant.</summary>
    internal void DrawSoftBand(Rect rect, Color tint) =>
        Emit(Patch.Of(rect, _toPixels), _art.SoftDot.Part(new Vector2(0.5f, 0), new Vector2(0.5f, 1)), Pack(tint));

    /// <summary>
    /// Runs before any art is asked for, so unseen pictures request none. The patch is set even
    /// when the answer is false.
    /// </summary>
    private bool TryPlace(in Rect rect, Color tint, out Patch patch)
    {
        patch = Patch.Of(rect, _toPixels);
        if (Snaps)
            patch = patch.Snapped();
        return tint.A * _alpha > 0 && IsInClip(patch);
    }

    private AtlasRegion RegionOf(Sprite? sprite, Vector2 pixels)
    {
        if (sprite is null)
            return _art.SolidNear(_mesh.OpenTexture);

        return Snaps ? _art.Exact(sprite, pixels) : _art.Near(sprite, pixels);
    }

    /// <summary>
    /// Four lines make nine cells. Each entry holds an X cut and an unrelated Y cut, which Crossing
    /// pairs up; both spans need the same length.
    /// </summary>
    private void EmitGrid(Patch patch, ReadOnlySpan<Vector2> lines, AtlasRegion art, ReadOnlySpan<Vector2> artLines, uint color)
    {
        for (var row = 1; row < lines.Length; row++)
        {
            for (var column = 1; column < lines.Length; column++)
            {
                var cell = patch.Part(Crossing(lines, column - 1, row - 1), Crossing(lines, column, row));
                Emit(cell, art.Part(Crossing(artLines, column - 1, row - 1), Crossing(artLines, column, row)), color);
            }
        }

        static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }
}
