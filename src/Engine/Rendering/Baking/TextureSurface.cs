using SkiaSharp;

namespace Engine;

/// <summary>A texture that can be drawn into, living on the graphics card when there is one.</summary>
internal sealed class TextureSurface(int width, int height) : ITexture, IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKSurface? _surface;
    private SKImage? _snapshot;
    private SKShader? _shader;

    public int Width => width;

    public int Height => height;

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

    /// <summary>Opens the texture for drawing. Letting go of the snapshot first spares Skia a copy of the pixels.</summary>
    public SKCanvas Open(GRRecordingContext? graphics)
    {
        DropSnapshot();
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface ??= graphics is null ? null : SKSurface.Create(graphics, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft);
        _surface ??= SKSurface.Create(info);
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
