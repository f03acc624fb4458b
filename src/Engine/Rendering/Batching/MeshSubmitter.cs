/*
 * Walks a mesh's batches in order and draws them with one shared paint, whose shader, colour
 * filter and blend mode are set anew each time. Cutouts are held back until a veil follows, which
 * is drawn in a layer with their shapes taken out; cutouts with no later veil draw nothing. Colour
 * filters are made at a material's first use and kept until Dispose.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Hands a mesh to Skia, one call a batch, turning materials into paints.</summary>
internal sealed class MeshSubmitter : IDisposable
{
    private const uint OpaqueAlpha = 0xFF000000;

    // Drained colours look heavier than they were, so grey is lightened a little.
    private const float GreyLift = 0.1f;
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private readonly Dictionary<Material, SKColorFilter> _filters = [];

    public void Submit(Mesh mesh, SKCanvas canvas)
    {
        var batches = mesh.Batches;
        var firstCutout = -1;
        for (var i = 0; i < batches.Length; i++)
        {
            switch (batches[i].Material?.Blend)
            {
                case Blend.Cutout:
                    firstCutout = firstCutout < 0 ? i : firstCutout;
                    break;
                // A veil with no cutouts waiting goes to the default case and is drawn like a
                // normal batch.
                case Blend.Veil when firstCutout >= 0:
                    DrawVeil(canvas, mesh, batches[i], batches[firstCutout..i]);
                    firstCutout = -1;
                    break;
                case Blend.Additive:
                    Draw(canvas, mesh, batches[i], SKBlendMode.Plus);
                    break;
                default:
                    Draw(canvas, mesh, batches[i], IsOpaque(mesh, batches[i]) ? SKBlendMode.Src : SKBlendMode.SrcOver);
                    break;
            }
        }

        // A paint that kept hold of a page's snapshot would force a copy of the page at the next bake.
        _paint.Shader = null;
    }

    public void Dispose()
    {
        _paint.Dispose();
        foreach (var filter in _filters.Values)
            filter.Dispose();
    }

    /// <summary>
    /// Src overwrites what is below, so the texture must be opaque and each vertex colour must have
    /// full alpha. Alpha is the top byte: 0xFF000000 passes and 0x80FFFFFF does not.
    /// </summary>
    private static bool IsOpaque(Mesh mesh, in Batch batch) =>
        batch.Texture.IsOpaque && !mesh.ColorsOf(batch).ContainsAnyExceptInRange(OpaqueAlpha, uint.MaxValue);

    /// <summary>
    /// With full grey and no flash or shade, the three colour rows are each 0.2691, 0.5283, 0.1026
    /// with an offset of 0.1, so white stays 1 and black rises to 0.1. A flash of 1 makes kept zero
    /// and leaves only the flash colour.
    /// </summary>
    private static SKColorFilter MakeFilter(Material material)
    {
        var flash = new Vector3(material.FlashColor.R, material.FlashColor.G, material.FlashColor.B) * material.Flash;
        var grey = Luminance * (1 - GreyLift);
        var kept = (1 - material.Flash) * (1 - material.Shade);
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[(row * 5) + column] = float.Lerp(row == column ? 1 : 0, grey[column], material.Grey) * kept;
            matrix[(row * 5) + 4] = flash[row] + (GreyLift * material.Grey * kept);
        }

        // The alpha row passes alpha through, so a filter cannot make an opaque batch see-through.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private void DrawVeil(SKCanvas canvas, Mesh mesh, in Batch veil, ReadOnlySpan<Batch> before)
    {
        // In a layer of its own, DstOut erases only the veil and not what is already on the
        // canvas.
        canvas.SaveLayer();
        Draw(canvas, mesh, veil, SKBlendMode.SrcOver);
        foreach (ref readonly var batch in before)
        {
            if (batch.Material?.Blend == Blend.Cutout)
                Draw(canvas, mesh, batch, SKBlendMode.DstOut);
        }

        canvas.Restore();
    }

    private void Draw(SKCanvas canvas, Mesh mesh, in Batch batch, SKBlendMode mode)
    {
        if (batch.Texture.Shader is not { } shader)
            return;

        _paint.Shader = shader;
        _paint.ColorFilter = batch.Material is { Recolors: true } material ? FilterOf(material) : null;
        _paint.BlendMode = mode;
        SkiaTriangles.Draw(canvas, mesh, batch, _paint);
    }

    private SKColorFilter FilterOf(Material material)
    {
        if (!_filters.TryGetValue(material, out var filter))
            _filters[material] = filter = MakeFilter(material);
        return filter;
    }
}
