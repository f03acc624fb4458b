using System.Globalization;
using System.Xml;

namespace Engine;

/// <summary>A picture, kept as SVG text until it is drawn. Its pixels are canvas pixels and its origin is the pivot.</summary>
public sealed class Sprite : Asset
{
    /// <exception cref="FormatException">The text is not a usable picture.</exception>
    public Sprite(string svg)
    {
        Svg = svg;
        using var root = OpenMarkup(svg);
        root.MoveToContent();
        if (Numbers(root.GetAttribute("viewBox")) is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new FormatException("a picture needs a viewBox of four numbers, with a width and a height above 0");

        Bounds = new Rect(left, -top - height, width, height);
        if (root.GetAttribute("data-slice") is { } slice)
            (TopLeftBorder, BottomRightBorder) = ReadBorders(slice);
    }

    /// <summary>The picture's rectangle about its pivot, in canvas pixels with y up.</summary>
    public Rect Bounds { get; }

    public Vector2 PixelSize => Bounds.Size;

    /// <summary>Whether it has borders that keep their size when it is stretched.</summary>
    public bool IsSliced => TopLeftBorder + BottomRightBorder != Vector2.Zero;

    internal Vector2 TopLeftBorder { get; }

    internal Vector2 BottomRightBorder { get; }

    internal string Svg { get; }

    internal static XmlReader OpenMarkup(string svg) =>
        XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });

    private static float[] Numbers(string? list) => Array.ConvertAll(
        list?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));

    private (Vector2 TopLeft, Vector2 BottomRight) ReadBorders(string slice)
    {
        if (Numbers(slice) is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            && left + right <= Bounds.Width && top + bottom <= Bounds.Height)
            return (new Vector2(left, top), new Vector2(right, bottom));

        throw new FormatException("data-slice must be four borders (left top right bottom) that fit inside the viewBox");
    }
}
