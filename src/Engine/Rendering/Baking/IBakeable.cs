using SkiaSharp;

namespace Engine;

/// <summary>Vector art that can be turned into pixels, on any thread.</summary>
internal interface IBakeable
{
    /// <summary>Paints the art so that it fills a canvas of the given size.</summary>
    void Paint(SKCanvas canvas, int width, int height);
}
