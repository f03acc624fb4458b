using SkiaSharp;

namespace Engine;

/// <summary>The white dot that a particle without a sprite shows.</summary>
internal sealed class SoftDotArt : IBakeable
{
    /// <summary>Its natural width in canvas pixels.</summary>
    public const float Diameter = 16;

    public void Paint(SKCanvas canvas, int width, int height)
    {
        SKColor[] colors = [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)];
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height / 2f), width / 2f, colors, [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }
}
