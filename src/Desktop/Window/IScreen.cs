using SkiaSharp;

namespace Desktop;

/// <summary>A way to get drawn frames into a window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The surface for the next frame, at the window's size in pixels.</summary>
    SKSurface Begin(SKSizeI size);

    void Present();
}
