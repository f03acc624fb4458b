/*
 * Checks how pictures are packed into a texture page and painted there. The first two tests drive
 * SkylinePacker directly with bare sizes. The others reserve places in an Atlas, call BakePending
 * to paint them, and then read the page's pixels back through its shader. Flat fills its picture
 * with one colour, so a texel painted by the wrong picture is easy to tell.
 */
using SkiaSharp;

namespace Tests.Drawing;

public sealed class AtlasTests
{
    [Fact]
    public void Pictures_of_any_shape_fill_a_page_without_overlapping_and_the_page_is_full_before_it_refuses()
    {
        var packer = new SkylinePacker(256, 256);
        // The fixed seed gives the same sizes on every run of a given runtime; they range from 1
        // to 59, as the upper bound is exclusive.
        var random = new Random(7);
        var placed = new List<SKRectI>();
        // Goes on until the first refusal. It must end, because every picture covers at least one
        // texel and none may overlap.
        while (true)
        {
            var (width, height) = (random.Next(1, 60), random.Next(1, 60));
            if (!packer.TryPlace(width, height, out var left, out var top))
                break;

            var rect = SKRectI.Create(left, top, width, height);
            Assert.True(SKRectI.Create(256, 256).Contains(rect), $"{rect} is off the page");
            Assert.DoesNotContain(placed, other => other.IntersectsWith(rect));
            Assert.True(packer.Bottom >= rect.Bottom);
            placed.Add(rect);
        }

        // At least 45,876 of the 65,536 texels must be used by then. The refusal concerns one size
        // only, so a single texel must still find room.
        Assert.True(placed.Sum(rect => rect.Width * rect.Height) > 256 * 256 * 0.7, "the page was left mostly empty");
        Assert.True(packer.TryPlace(1, 1, out _, out _), "a single texel still fits somewhere");
    }

    [Fact]
    public void A_tall_picture_and_squares_stand_side_by_side_instead_of_each_opening_a_row()
    {
        var packer = new SkylinePacker(2048, 2048);
        // The strip and the four squares take 36 + 4 × 490 = 1996 of the 2048 columns, so they fit
        // side by side. Above the squares 486 rows stay free below the strip's height, ample for
        // the 200 small pictures, so the bottom must stay at 976.
        Assert.True(packer.TryPlace(36, 976, out _, out _));
        for (var i = 0; i < 4; i++)
            Assert.True(packer.TryPlace(490, 490, out _, out _));
        for (var i = 0; i < 200; i++)
            Assert.True(packer.TryPlace(40, 24, out _, out _));

        Assert.Equal(976, packer.Bottom);
    }

    [Fact]
    public void A_shared_page_is_only_as_tall_as_it_needs_and_keeps_its_pictures_when_it_grows()
    {
        using var atlas = new Atlas(1024);
        var red = atlas.Reserve(new Flat(SKColors.Red), 100, 50);
        atlas.BakePending(null);
        var page = (TextureSurface)red.Texture;
        Assert.Equal(64, page.Height);
        Assert.Equal(1024 * 64, atlas.TexelCount);

        // Five of these fit across 1024, so twelve need at least three rows, or 600 texels, and
        // the page grows from 64 to 640. It must remain the same object, since the red region
        // handed out earlier still points to it.
        var blues = Enumerable.Range(0, 12).Select(_ => atlas.Reserve(new Flat(SKColors.Blue), 200, 200)).ToList();
        atlas.BakePending(null);
        Assert.All(blues, blue => Assert.Same(page, blue.Texture));
        Assert.Equal(640, page.Height);
        Assert.Equal(1024 * 640, atlas.TexelCount);
        Assert.Equal(SKColors.Red, ColourAt(page, red.At(new Vector2(0.5f))));
        Assert.Equal(SKColors.Blue, ColourAt(page, blues[^1].At(new Vector2(0.5f))));
    }

    [Fact]
    public void Pictures_baked_together_each_land_whole_in_their_place_with_their_edges_and_leave_earlier_ones_as_they_were()
    {
        using var atlas = new Atlas(256);
        var colours = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow, SKColors.Magenta, SKColors.Cyan };
        var first = colours[..3].Select((colour, i) => (colour, atlas.Reserve(new Flat(colour), 10 + (7 * i), 30 - (5 * i)))).ToList();
        atlas.BakePending(null);
        // This batch is baked onto a page that already holds the first, and both are checked
        // afterwards, so a bake that wipes or paints over its neighbours is caught.
        var second = colours[3..].Select((colour, i) => (colour, atlas.Reserve(new Flat(colour), 40 - (9 * i), 8 + (11 * i)))).ToList();
        atlas.BakePending(null);

        var page = (TextureSurface)first[0].Item2.Texture;
        using var texels = Texels(page);
        foreach (var (colour, region) in first.Concat(second))
        {
            Assert.Same(page, region.Texture);
            var (min, max) = (region.Texels.Min, region.Texels.Max);
            // Goes beyond the region by the gutter on all sides: the picture's colour has to
            // continue there, so that sampling at an edge does not pick up a neighbour or an empty
            // texel.
            for (var y = (int)min.Y - BakeJob.Gutter; y < (int)max.Y + BakeJob.Gutter; y++)
            {
                for (var x = (int)min.X - BakeJob.Gutter; x < (int)max.X + BakeJob.Gutter; x++)
                    Assert.Equal(colour, texels.GetPixel(x, y));
            }
        }
    }

    /// <summary>
    /// Draws the page through its shader into a new bitmap, which the caller must dispose.
    /// </summary>
    private static SKBitmap Texels(TextureSurface page)
    {
        var bitmap = new SKBitmap(page.Width, page.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Shader = page.Shader };
        canvas.DrawRect(SKRect.Create(page.Width, page.Height), paint);
        return bitmap;
    }

    private static SKColor ColourAt(TextureSurface page, Vector2 texel)
    {
        using var bitmap = new SKBitmap(page.Width, page.Height);
        // The canvas is closed before the pixel is read, so the drawing is finished by then.
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Shader = page.Shader })
            canvas.DrawRect(SKRect.Create(page.Width, page.Height), paint);
        return bitmap.GetPixel((int)texel.X, (int)texel.Y);
    }

    private sealed class Flat(SKColor colour) : IBakeable
    {
        /// <summary>
        /// Clear ignores the given size and fills all that the canvas's clip allows, so a bake that
        /// failed to confine it would spill over other pictures.
        /// </summary>
        public void Paint(SKCanvas canvas, int width, int height) => canvas.Clear(colour);
    }
}
