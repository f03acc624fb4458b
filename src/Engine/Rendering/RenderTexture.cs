namespace Engine;

/// <summary>A picture that a camera draws into. Its size is in canvas pixels, and its texels follow the window.</summary>
public sealed class RenderTexture(int width, int height) : IDisposable
{
    private TextureSurface? _surface;

    public int Width => width;

    public int Height => height;

    public bool IsDisposed { get; private set; }

    /// <summary>The camera that fills it at the next drawing, if any was asked to.</summary>
    internal Camera? Source { get; set; }

    internal AtlasRegion? Region => _surface is null
        ? null
        : new AtlasRegion(_surface, new PixelBounds(Vector2.Zero, new Vector2(_surface.Width, _surface.Height)));

    public void Dispose()
    {
        IsDisposed = true;
        ReleaseSurface();
        PerRun<FrameRenderer>.Existing?.Forget(this);
    }

    internal TextureSurface SurfaceFor(float scale) =>
        _surface ??= new TextureSurface(Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));

    internal void ReleaseSurface()
    {
        _surface?.Dispose();
        _surface = null;
    }
}
