namespace Engine;

/// <summary>The texels of one baked picture.</summary>
internal readonly record struct AtlasRegion(ITexture Texture, PixelBounds Texels)
{
    /// <summary>The texel at the given fractions across and down.</summary>
    public Vector2 At(Vector2 fraction) => Texels.Min + (Texels.Size * fraction);

    /// <summary>The part between two points given as fractions.</summary>
    public AtlasRegion Part(Vector2 from, Vector2 to) => new(Texture, new PixelBounds(At(from), At(to)));
}
