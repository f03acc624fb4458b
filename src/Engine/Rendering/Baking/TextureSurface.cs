using SkiaSharp;

namespace Engine;

/// <summary>A texture that can be drawn into, living on the graphics card when there is one. It may grow taller.</summary>
internal sealed class TextureSurface(int width, int height) : ITexture, IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKSurface? _surface;
    private SKImage? _snapshot;
    private SKShader? _shader;
    private int _surfaceHeight;

    public int Width => width;

    public int Height { get; private set; } = height;

    public bool IsOpaque { get; set; }

    public SKShader? Shader
    {
        get
        {
            if (_shader is null && _surface is not null)
            {
                _snapshot = _surface.Snapshot();
                _shader = _snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
            }

            return _shader;
        }
    }

    /// <summary>Makes the texture at least as tall as given; what it holds stays where it is.</summary>
    public void GrowTo(int height) => Height = Math.Max(Height, height);

    /// <summary>Opens the texture for drawing. Letting go of the snapshot first spares Skia a copy of the pixels.</summary>
    public SKCanvas Open(GRRecordingContext? graphics)
    {
        DropSnapshot();
        if (_surface is not null && _surfaceHeight >= Height)
            return _surface.Canvas;

        var info = new SKImageInfo(width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var grown = graphics is null ? null : SKSurface.Create(graphics, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft);
        grown ??= SKSurface.Create(info);
        if (_surface is not null)
        {
            using var held = _surface.Snapshot();
            using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
            grown.Canvas.DrawImage(held, 0, 0, SKSamplingOptions.Default, replace);
            _surface.Dispose();
        }

        (_surface, _surfaceHeight) = (grown, Height);
        return _surface.Canvas;
    }

    public void Dispose()
    {
        DropSnapshot();
        _surface?.Dispose();
        _surface = null;
    }

    private void DropSnapshot()
    {
        _shader?.Dispose();
        _snapshot?.Dispose();
        _shader = null;
        _snapshot = null;
    }
}
