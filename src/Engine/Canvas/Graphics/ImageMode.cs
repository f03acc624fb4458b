namespace Engine;

/// <summary>How an image's sprite covers its box.</summary>
public enum ImageMode
{
    /// <summary>Sliced if the sprite has borders, else plain.</summary>
    Auto,

    Plain,
    Sliced,
    Tiled,
    Filled,
}
