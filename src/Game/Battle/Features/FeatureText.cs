using System.Globalization;

namespace Game.Battle;

/// <summary>Fills the numbers into the descriptions of features.</summary>
internal static class FeatureText
{
    public static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, format, values);

    // Written like the rest of the game's texts ("25%"); the standard percent form puts a space in some cultures.
    public static string Percent(float share) => share.ToString("0%", CultureInfo.CurrentCulture);
}
