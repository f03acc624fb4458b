namespace Tests;

/// <summary>Flat pictures, and a way to name the colour a frame shows at a point.</summary>
public static class Swatch
{
    /// <summary>A square one world unit wide about its pivot.</summary>
    public static string Svg(string fill) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-43.2 -43.2 86.4 86.4">
          <rect x="-50" y="-50" width="100" height="100" fill="{fill}"/>
        </svg>
        """;

    /// <summary>The colour at a point of the world as three hexadecimal digits.</summary>
    public static string Hex(this FrameCapture frame, float x, float y)
    {
        var color = frame.At(new Vector2(x, y));
        return string.Concat(new[] { color.R, color.G, color.B }.Select(channel => $"{(int)(channel * 15.99f):X}"));
    }
}
