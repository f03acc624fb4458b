/*
 * Holds a colour as four floats and converts packed integers and text into it. Parsing goes
 * through one packed form, 0xRRGGBBAA: digits and names both become such a number, or null when
 * unreadable, and one method then splits it into channels. Arithmetic on colours does not clamp,
 * so results can leave the range from 0 to 1.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float fraction) => new(
        float.Lerp(from.R, to.R, fraction),
        float.Lerp(from.G, to.G, fraction),
        float.Lerp(from.B, to.B, fraction),
        float.Lerp(from.A, to.A, fraction));

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => FromRgba(rgb << 8 | 0xFF);

    /// <summary>Reads a colour name, or "#" and 3, 6 or 8 hexadecimal digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var rgba = text is ['#', .. var digits] ? FromDigits(digits) : FromName(text);
        // A failed parse hands back transparent black, the same colour as "clear", so only the
        // return value tells them apart.
        color = FromRgba(rgba ?? 0);
        return rgba is not null;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static Color FromRgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    private static uint? FromDigits(ReadOnlySpan<char> digits)
    {
        // The hex style refuses signs, spaces and a "0x" prefix, and empty text fails here too.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return null;

        // Three digits are spread one to a byte, and multiplying by 0x11 doubles each: F80 becomes
        // 0x0F080000, then 0xFF880000, and 0xFF8800FF with full alpha.
        return digits.Length switch
        {
            3 => ((value & 0xF00) << 16 | (value & 0xF0) << 12 | (value & 0xF) << 8) * 0x11 | 0xFF,
            6 => value << 8 | 0xFF,
            8 => value,
            _ => null,
        };
    }

    /// <summary>
    /// Matching is exact, so "White" is not found.
    /// </summary>
    private static uint? FromName(ReadOnlySpan<char> name) => name switch
    {
        "white" => 0xFFFFFFFF,
        "black" => 0x000000FF,
        "grey" or "gray" => 0x808080FF,
        "red" => 0xFF0000FF,
        "green" => 0x00FF00FF,
        "blue" => 0x0000FFFF,
        "yellow" => 0xFFEB04FF,
        "orange" => 0xFF8000FF,
        "purple" => 0xA020F0FF,
        "clear" => 0x00000000,
        _ => null,
    };
}
