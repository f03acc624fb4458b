using System.Globalization;

namespace Game.Utils;

/// <summary>Local dates as the preferences keep them: invariant text, to the whole second.</summary>
public static class StoredDate
{
    // Older than the game itself: damage, or a clock that had lost its time. Taken at its word it would bring decades of daily mail.
    private const int EarliestYear = 2020;

    // A clock set back by days finds nothing new until it has caught up again. A date further ahead than this was written by a
    // clock that was far wrong, and waiting for it would hold back mail and energy for as long as the clock was ahead.
    private static readonly TimeSpan MostAhead = TimeSpan.FromDays(30);

    public static string Write(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>The date under a key, or the fallback. Unreadable or implausible text is backed up, since the caller will write over it.</summary>
    public static DateTime Load(string key, DateTime fallback)
    {
        var text = Prefs.GetString(key);
        if (TryRead(text, out var date) && date.Year >= EarliestYear && !IsFarAhead(date))
            return date;

        if (text.Length > 0)
            Prefs.BackUpUnreadable(key, $"It is not a plausible date for a clock that reads {Write(Time.Now)}.");

        return fallback;
    }

    /// <summary>Whether a stored date lies further ahead than a clock that was right could have written it.</summary>
    public static bool IsFarAhead(DateTime date) => date > Plus(Time.Now, MostAhead);

    public static void Save(string key, DateTime date) => Prefs.SetString(key, Write(date));

    /// <summary>A date moved by a span, held at the calendar's ends rather than failing there.</summary>
    public static DateTime Plus(DateTime date, TimeSpan span)
    {
        if (span > DateTime.MaxValue - date)
            return DateTime.MaxValue;

        return span < DateTime.MinValue - date ? DateTime.MinValue : date + span;
    }
}
