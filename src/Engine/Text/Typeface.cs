/*
 * Loads one weight of the font and serves its glyphs and kerning as fractions of the font size, so
 * callers multiply by whatever size they set. Of creates a face on first use and keeps it in the
 * Family, which disposes of the faces it holds. Each face remembers glyphs by code point and
 * kerning by glyph pair, so the font is read once for each.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A font file's letters and spacing; needs no drawing surface.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>
    /// Packs the four letters into one number, first letter highest, as font table tags are
    /// written.
    /// </summary>
    private const uint PositioningTag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private readonly SKTypeface _face;
    private readonly SKFont _font;
    private readonly KerningTable _kerning;
    private readonly Dictionary<int, Glyph> _glyphs = new(128);
    private readonly Dictionary<int, float> _pairs = new(2048);

    private Typeface(FontWeight weight)
    {
        using var data = SKData.CreateCopy(Runtime.Current.Content.Source.ReadBytes($"fonts/Rubik-{weight}.ttf"));
        _face = SKTypeface.FromData(data);
        // At a size of UnitsPerEm, without hinting, measurements come out in the font's own units;
        // dividing by the size then gives the fraction.
        _font = new SKFont(_face, _face.UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        _kerning = new KerningTable(_face.GetTableData(PositioningTag));
    }

    /// <summary>
    /// The weight is used as an array index, so the enum's values must run from 0 without gaps.
    /// </summary>
    public static Typeface Of(FontWeight weight) => PerRun<Family>.Value.Faces[(int)weight] ??= new Typeface(weight);

    public Glyph GlyphFor(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Read(_font.GetGlyph(codePoint));
        return glyph;
    }

    /// <summary>How much closer or further apart two letters stand, as a fraction of the font size.</summary>
    public float Kerning(Glyph first, Glyph second)
    {
        // The order of the pair matters: ids 3 and 5 give 196613, but 5 and 3 give 327683.
        var pair = first.Id << 16 | second.Id;
        if (!_pairs.TryGetValue(pair, out var kerning))
            _pairs[pair] = kerning = _kerning.Between(first.Id, second.Id) / _font.Size;
        return kerning;
    }

    public void Dispose()
    {
        foreach (var glyph in _glyphs.Values)
            glyph.Outline?.Dispose();
        _font.Dispose();
        _face.Dispose();
    }

    private Glyph Read(ushort id)
    {
        Span<float> advance = stackalloc float[1];
        _font.GetGlyphWidths([id], advance, []);
        return new Glyph(id, advance[0] / _font.Size, _font.GetGlyphPath(id), _font.Size);
    }

    private sealed class Family : IDisposable
    {
        public Typeface?[] Faces { get; } = new Typeface?[Enum.GetValues<FontWeight>().Length];

        public void Dispose()
        {
            foreach (var face in Faces)
                face?.Dispose();
        }
    }
}
