using System.Globalization;

namespace Game.Utils;

/// <summary>Wraps text in the tags that labels understand.</summary>
public static class StringExtensions
{
    /// <summary>The colour as #RRGGBBAA.</summary>
    public static string ColorHexFromColor(this Color color) =>
        $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";

    public static string ChangeColor(this string text, Color col) => $"<color={col.ColorHexFromColor()}>{text}</color>";

    /// <summary>Sets the colour and size of this text and of all that follows it: neither tag is closed.</summary>
    public static string ChangeColorAndSize(this string text, Color col, float size) =>
        string.Create(CultureInfo.InvariantCulture, $"<color={col.ColorHexFromColor()}><size={size}>{text}");

    public static string AddZeroSprite(this string text) => "<sprite=0> " + text;

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
