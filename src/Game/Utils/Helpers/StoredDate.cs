using System.Globalization;

namespace Game.Utils;

/// <summary>Local dates as the preferences keep them: invariant text, to the whole second.</summary>
public static class StoredDate
{
    // Older than the game itself: damage, or a clock that had lost its time. Taken at its word it would bring decades of daily mail.
    private const int EarliestYear = 2020;

    public static string Write(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>The date under a key, or the fallback. Unreadable text is backed up, since the caller will write over it.</summary>
    public static DateTime Load(string key, DateTime fallback)
    {
        var text = Prefs.GetString(key);
        if (TryRead(text, out var date) && date.Year >= EarliestYear)
            return date;

        if (text.Length > 0)
            Prefs.BackUpUnreadable(key, "It is not a plausible date.");

        return fallback;
    }

    public static void Save(string key, DateTime date) => Prefs.SetString(key, Write(date));
}
