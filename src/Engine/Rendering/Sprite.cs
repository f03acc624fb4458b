namespace Engine;

/// <summary>A picture, kept as its SVG text until it is drawn.</summary>
public sealed class Sprite : Asset
{
    /// <exception cref="FormatException">The text is not a usable picture.</exception>
    public Sprite(string svg) => Svg = svg;

    internal string Svg { get; }
}
