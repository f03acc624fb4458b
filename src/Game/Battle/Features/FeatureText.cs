using System.Globalization;

namespace Game.Battle;

/// <summary>Fills the numbers into the descriptions of features.</summary>
internal static class FeatureText
{
    public static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, format, values);

    public static string Percent(float share) => share.ToString("P0", CultureInfo.CurrentCulture);
}
