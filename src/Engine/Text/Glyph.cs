using SkiaSharp;

namespace Engine;

/// <summary>One letter of a typeface. Its outline is in font units with y down, about the pen's place on the baseline.</summary>
internal sealed class Glyph(ushort id, float advance, SKPath? outline, float unitsPerEm)
{
    public ushort Id => id;

    /// <summary>How far the pen moves, as a fraction of the font size.</summary>
    public float Advance => advance;

    public SKPath? Outline => outline;

    public float UnitsPerEm => unitsPerEm;

    public SKRect Bounds { get; } = outline?.Bounds ?? SKRect.Empty;
}
