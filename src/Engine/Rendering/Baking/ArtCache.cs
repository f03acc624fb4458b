using SkiaSharp;

namespace Engine;

/// <summary>Decides at which size each sprite and letter is baked, and remembers where in the atlas it went.</summary>
internal sealed class ArtCache : IDisposable
{
    private const int LargestSide = 4096;
    private const int MaxExactSizes = 8;
    private const int SoftDotTexels = 48;

    // On a dense display single pixels can't be told apart, and baking finer than it shows would only cost memory.
    private const float DenseScale = 1.6f;
    private const float SmallArea = 200 * 200;
    private const float SmallFontPixels = 56;

    // How many texels a pixel gets at the least. Small things between pixels need spare ones to stay sharp.
    private const float SharpDensity = 1.1f;
    private const float LeanDensity = 0.8f;

    private readonly Dictionary<Sprite, SpriteArt> _sprites = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GlyphArt, BakedGlyph> _glyphs = [];
    private readonly HashSet<string> _knownFolders = [];
    private readonly Queue<string> _newFolders = [];
    private readonly ReadAhead _readAhead = new();
    private Atlas _atlas = new(0);
    private AtlasRegion? _softDot;

    /// <summary>The surface pixels per canvas pixel that the art is baked for; 0 before the first frame.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether the pictures asked for now should have those beside them read ahead.</summary>
    public bool WantsNeighbours { get; set; }

    public long TexelCount => _atlas.TexelCount;

    public AtlasRegion SoftDot => _softDot ??= _atlas.Reserve(new SoftDotArt(), SoftDotTexels, SoftDotTexels);

    /// <summary>Forgets everything baked; what is still in use is baked again as it is drawn.</summary>
    public void Reset(float scale)
    {
        _atlas.Dispose();
        _atlas = new Atlas(scale > DenseScale ? 3072 : 2048);
        _softDot = null;
        _glyphs.Clear();
        foreach (var art in _sprites.Values)
            art.Bakes.Clear();
        Scale = scale;
    }

    public AtlasRegion SolidNear(ITexture? inUse) => _atlas.SolidNear(inUse);

    /// <summary>A bake good for about the given size in pixels. Sizes go in doublings, so that a growing thing needs few.</summary>
    public AtlasRegion Near(Sprite sprite, Vector2 pixels)
    {
        var natural = sprite.PixelSize * Scale;
        var zoom = MathF.Min(pixels.X / natural.X, pixels.Y / natural.Y);
        var isSmall = sprite.PixelSize.X * sprite.PixelSize.Y <= SmallArea;
        var density = isSmall && Scale < DenseScale ? SharpDensity : LeanDensity;
        return Bake(ArtOf(sprite), natural * Doubling(zoom * density, 0.25f, isSmall ? 4 : 2));
    }

    /// <summary>A bake with a texel for each pixel, unless the sprite is out of shape or keeps changing its size.</summary>
    public AtlasRegion Exact(Sprite sprite, Vector2 pixels)
    {
        var art = ArtOf(sprite);
        if (Find(art, pixels) is { } known)
            return known;

        var zoom = pixels / (sprite.PixelSize * Scale);
        var isInShape = zoom.X / zoom.Y is > 0.75f and < 1.33f && zoom.X <= 4;
        return isInShape && art.Bakes.Count < MaxExactSizes ? Bake(art, pixels) : Near(sprite, pixels);
    }

    /// <summary>Texels per local unit for letters that are drawn at the given pixels per local unit.</summary>
    public float GlyphDensity(float pixelsPerUnit, float fontSize)
    {
        var density = fontSize * Scale <= SmallFontPixels ? SharpDensity : LeanDensity;
        return Scale * Doubling(pixelsPerUnit / Scale * density, 1, 4);
    }

    public BakedGlyph GlyphFor(in GlyphArt art)
    {
        if (!_glyphs.TryGetValue(art, out var baked))
        {
            var bounds = art.Bounds;
            _glyphs[art] = baked = new BakedGlyph(_atlas.Reserve(art, (int)bounds.Size.X, (int)bounds.Size.Y), bounds);
        }

        return baked;
    }

    public void BakePending(GRRecordingContext? graphics) => _atlas.BakePending(graphics);

    /// <summary>Starts parsing the pictures that lie beside those drawn so far: they are the likeliest to be wanted next.</summary>
    public void ReadNeighboursAhead()
    {
        while (_newFolders.TryDequeue(out var folder))
            ReadFolderAhead(folder);
    }

    public void Dispose()
    {
        _readAhead.Dispose();
        _atlas.Dispose();
        foreach (var art in _sprites.Values)
            art.Dispose();
    }

    private static float Doubling(float atLeast, float smallest, float largest)
    {
        var factor = smallest;
        while (factor < atLeast && factor < largest)
            factor *= 2;
        return factor;
    }

    private static string FolderOf(string id) => id[..(id.LastIndexOf('/') + 1)];

    private static AtlasRegion? Find(SpriteArt art, Vector2 size)
    {
        foreach (var region in art.Bakes)
        {
            if (region.Texels.Size == size)
                return region;
        }

        return null;
    }

    private SpriteArt ArtOf(Sprite sprite)
    {
        if (_sprites.TryGetValue(sprite, out var art))
            return art;

        var folder = FolderOf(sprite.ContentId);
        if (WantsNeighbours && _knownFolders.Add(folder))
            _newFolders.Enqueue(folder);
        return _sprites[sprite] = new SpriteArt(sprite);
    }

    private void ReadFolderAhead(string folder)
    {
        var source = Runtime.Current.Content.Source;
        foreach (var id in source.Ids.Where(id => FolderOf(id) == folder && source.Picture(id) is not null))
            _readAhead.Add(ArtOf(Content.Load<Sprite>(id)));
    }

    private AtlasRegion Bake(SpriteArt art, Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        if (Find(art, size) is { } known)
            return known;

        art.Bakes.Add(_atlas.Reserve(art, (int)size.X, (int)size.Y));
        return art.Bakes[^1];
    }

    /// <summary>A letter in the atlas, and the texels it covers about its pen.</summary>
    public readonly record struct BakedGlyph(AtlasRegion Region, PixelBounds Bounds);
}
