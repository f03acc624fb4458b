/*
 * Draws a frame of comparable content without the engine, to give the time that FrameBenchmark
 * divides by. The constructor renders the SVG art once into a backdrop and an atlas, so that
 * DrawFrame only has to work out poses and issue two draw calls. Positions come from
 * CrowdScene.PlaceOf, and time moves on by a fixed step per frame, whatever the real time taken.
 */
using Desktop;
using SkiaSharp;
using Svg.Skia;

namespace Playtest;

/// <summary>The floor of a frame's cost: a backdrop and a number of sprites and particles in bare Skia calls.</summary>
internal sealed class FloorScene : IDisposable
{
    private const int CellSize = 128;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly GameWindow _window;
    private readonly SKImage _backdrop;
    private readonly SKImage _atlas;
    /// <summary>
    /// Runs parallel to the poses, one entry for each thing drawn: sprites first, then particles.
    /// DrawFrame tells them apart by comparing the index with the sprite count.
    /// </summary>
    private readonly SKRect[] _cells;
    private readonly SKRotationScaleMatrix[] _poses;
    private readonly int _sprites;
    private float _time;

    public FloorScene(GameWindow window, int sprites, int particles)
    {
        (_window, _sprites) = (window, sprites);
        string[] art = [.. CrowdScene.SpriteArt, .. CrowdScene.ParticleArt];
        _backdrop = Bake([CrowdScene.BackdropArt], (int)Playfield.CanvasWidth, (int)Playfield.CanvasHeight, out _);
        _atlas = Bake(art, CellSize, CellSize, out var cells);
        // The atlas keeps the order of the art list, so the cells split where the sprite art ends.
        var (spriteCells, particleCells) = (cells[..CrowdScene.SpriteArt.Length], cells[CrowdScene.SpriteArt.Length..]);
        _cells =
        [
            .. Enumerable.Range(0, sprites).Select(i => spriteCells[i % spriteCells.Length]),
            .. Enumerable.Range(0, particles).Select(i => particleCells[i % particleCells.Length]),
        ];
        _poses = new SKRotationScaleMatrix[_cells.Length];
    }

    public void DrawFrame()
    {
        _time += TestGame.FrameSeconds;
        for (var i = 0; i < _poses.Length; i++)
        {
            var place = Playfield.WorldToScreen(CrowdScene.PlaceOf(i, _time));
            // Sprites stand upright at full size; particles are shrunk to 0.7 and turn by one
            // radian a second, each from its own angle.
            var (scale, turn) = i < _sprites ? (1, 0) : (CrowdScene.ParticleSize, i + _time);
            // Half the cell's size as the anchor puts the picture's middle, not its corner, on the
            // place.
            _poses[i] = SKRotationScaleMatrix.Create(scale, turn, place.X, place.Y, _cells[i].Width / 2, _cells[i].Height / 2);
        }

        var canvas = _window.BeginFrame().Canvas;
        canvas.DrawImage(_backdrop, 0, 0, Smooth);
        canvas.DrawAtlas(_atlas, _cells, _poses, Smooth, null);
        _window.Present();
    }

    /// <summary>
    /// The window is left open, as it belongs to the caller, which goes on using it.
    /// </summary>
    public void Dispose()
    {
        _backdrop.Dispose();
        _atlas.Dispose();
    }

    /// <summary>
    /// Lays the pictures side by side in one row: with cells of 128, the third starts at x = 256.
    /// Each returned rectangle has the picture's own size rather than the cell's, so a picture must
    /// fit its cell or it would run into the next.
    /// </summary>
    private static SKImage Bake(string[] ids, int cellWidth, int cellHeight, out SKRect[] cells)
    {
        using var surface = SKSurface.Create(new SKImageInfo(cellWidth * ids.Length, cellHeight));
        cells = new SKRect[ids.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            using var svg = SKSvg.CreateFromFile(Path.Combine(ShippedContent.Source.Folder, ids[i] + ".svg"));
            surface.Canvas.DrawPicture(svg.Picture, i * cellWidth, 0);
            cells[i] = SKRect.Create(new SKPoint(i * cellWidth, 0), svg.Picture!.CullRect.Size);
        }

        return surface.Snapshot();
    }
}
