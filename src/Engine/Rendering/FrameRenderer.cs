using SkiaSharp;

namespace Engine;

/// <summary>Draws the current frame onto a Skia canvas of any size, with or without a graphics card.</summary>
public sealed class FrameRenderer : IDisposable
{
    // While a window is being dragged to a new size the old art is stretched; it is baked anew once the size rests.
    private const int FramesToSettle = 8;
    private const float TexelBudgetAtFullScale = 16_000_000;
    private const int WarmUpPage = 64;
    private const int WarmUpDot = 16;

    private readonly ArtCache _art = new();
    private readonly Mesh _mesh = new();
    private readonly MeshSubmitter _submitter = new();
    private readonly DrawList _drawList = new();
    private readonly List<RenderTexture> _textures = [];
    private readonly Painter _painter;
    private readonly Surround? _surround = Content.Find<Surround>(Surround.AssetId);
    private GRRecordingContext? _graphics;
    private SKCanvas? _canvas;
    private float _lastScale;
    private int _framesAtScale;
    private bool _isNewScene;
    private long _texelsAfterReset;

    public FrameRenderer()
    {
        _painter = new Painter(_art, _mesh);
        Scenes.Loaded += _ => _isNewScene = true;
    }

    public static FrameRenderer Current => PerRun<FrameRenderer>.Value;

    /// <summary>The draw calls that the last frame took.</summary>
    public int BatchCount => _mesh.Batches.Length;

    /// <summary>Draws the frame; the caller flushes and shows it.</summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Draw(canvas, pixelWidth, pixelHeight, FramesToSettle);
        _art.ReadNeighboursAhead();
    }

    /// <summary>
    /// Bakes and draws a few throw-away shapes the way a frame does, so that the graphics driver has built its programs
    /// before the first frame that anybody sees. It needs no running game: a window does it while the content loads.
    /// </summary>
    public static void WarmUp(SKSurface surface)
    {
        var graphics = surface.Context;
        using var atlas = new Atlas(WarmUpPage);
        var dot = atlas.Reserve(new SoftDotArt(), WarmUpDot, WarmUpDot);
        var solid = atlas.SolidNear(null);
        atlas.BakePending(graphics);

        var mesh = new Mesh();
        foreach (var (region, material) in new[] { (dot, null), (solid, null), (dot, new Material { Blend = Blend.Additive }) })
        {
            var (from, to) = (region.Texels.Min, region.Texels.Max);
            mesh.Add([new(from, from), new(new(to.X, from.Y), new(to.X, from.Y)), new(to, to), new(new(from.X, to.Y), new(from.X, to.Y))],
                uint.MaxValue, region.Texture, material);
        }

        using var submitter = new MeshSubmitter();
        surface.Canvas.Clear(SKColors.Black);
        submitter.Submit(mesh, surface.Canvas);
        surface.Canvas.Clear(SKColors.Black);
        (graphics as GRContext)?.Flush();
    }

    /// <summary>
    /// Parses, on other threads, the pictures that the active objects of scene templates show, so that the first frames of
    /// those scenes only paint them.
    /// </summary>
    public static void ParseAhead(IEnumerable<SceneObject> templates)
    {
        var sprites = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<SceneObject>(templates);
        while (waiting.TryPop(out var next))
        {
            if (!next.IsActiveSelf)
                continue;

            sprites.UnionWith(next.Components.OfType<ISpriteView>().Select(view => view.Sprite).OfType<Sprite>());
            foreach (var child in next.Transform.Children)
                waiting.Push(child.Owner);
        }

        SpriteArt.ParseAhead(sprites);
    }

    /// <summary>Frees every texture; call it before the graphics context goes.</summary>
    public void ReleaseGraphics()
    {
        ResetArt(0);
        (_graphics, _canvas) = (null, null);
    }

    public void Dispose()
    {
        ReleaseGraphics();
        _art.Dispose();
        _submitter.Dispose();
    }

    internal void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight, int framesToSettle)
    {
        var box = Letterbox.Fit(pixelWidth, pixelHeight);
        var wasReset = PrepareArt(canvas, box.Scale, framesToSettle);
        _drawList.Gather();
        foreach (var texture in _textures)
            Fill(texture);

        _mesh.Clear();
        var window = new Vector2(pixelWidth, pixelHeight);
        if (box.Width < pixelWidth || box.Height < pixelHeight)
        {
            var canvasToPixels = Matrix3x2.CreateScale(1 / Playfield.PixelsPerUnit) * box.WorldToPixels;
            _painter.Begin(canvasToPixels, new PixelBounds(Vector2.Zero, window));
            _surround?.Draw(_painter, box, window);
        }

        var camera = Camera.MainOrNull;
        var view = camera?.View ?? Matrix3x2.Identity;

        // A late picture makes the moving world stutter. Nobody sees that in a window, and the interface has hundreds.
        _art.WantsNeighbours = true;
        _drawList.DrawWorld(_painter, view * box.WorldToPixels, box.Bounds, camera?.Layers ?? LayerSet.All);
        _art.WantsNeighbours = false;
        _drawList.DrawScreen(_painter, box.WorldToPixels, box.Bounds);
        Submit(canvas, camera is { Background.A: > 0 } ? camera.Background : _surround?.Color ?? Color.Black);
        if (wasReset)
            _texelsAfterReset = _art.TexelCount;
    }

    internal void Request(Camera camera, RenderTexture texture)
    {
        ObjectDisposedException.ThrowIf(texture.IsDisposed, texture);
        texture.Source = camera;
        if (!_textures.Contains(texture))
            _textures.Add(texture);
    }

    internal void Forget(RenderTexture texture) => _textures.Remove(texture);

    /// <summary>Empties the atlas when it no longer suits the canvas, or holds much that is likely out of use.</summary>
    private bool PrepareArt(SKCanvas canvas, float scale, int framesToSettle)
    {
        // Asking for the context makes a wrapper object, so it is done only when the canvas changes.
        var graphics = canvas == _canvas ? _graphics : canvas.Context;
        _framesAtScale = scale == _lastScale ? _framesAtScale + 1 : 0;
        var isOtherScale = scale != _art.Scale && (_art.Scale == 0 || _framesAtScale >= framesToSettle);
        var isOverfull = _art.TexelCount > TexelBudgetAtFullScale * MathF.Max(1, scale * scale) + _texelsAfterReset;
        var isStale = _isNewScene || isOtherScale || isOverfull || graphics?.Handle != _graphics?.Handle;
        if (isStale)
            ResetArt(scale);

        (_graphics, _canvas, _lastScale, _isNewScene) = (graphics, canvas, scale, false);
        return isStale;
    }

    private void ResetArt(float scale)
    {
        _art.Reset(scale);
        foreach (var texture in _textures)
            texture.ReleaseSurface();
    }

    private void Fill(RenderTexture texture)
    {
        if (texture.Source is not { IsAlive: true } camera)
            return;

        texture.Source = null;
        var surface = texture.SurfaceFor(_art.Scale);
        var whole = new Letterbox(0, 0, surface.Width, surface.Height);
        _mesh.Clear();
        _drawList.DrawWorld(_painter, camera.View * whole.WorldToPixels, whole.Bounds, camera.Layers);
        Submit(surface.Open(_graphics), camera.Background);
    }

    private void Submit(SKCanvas canvas, Color background)
    {
        _art.BakePending(_graphics);
        canvas.Clear(new SKColorF(background.R, background.G, background.B, background.A));
        _submitter.Submit(_mesh, canvas);
    }
}
