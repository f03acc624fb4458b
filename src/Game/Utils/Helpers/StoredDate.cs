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
        TryReadWritten(text, out date) || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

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

    // Reads what Write gives, "MM/dd/yyyy HH:mm:ss", by hand: the general parser takes milliseconds to ready itself the first
    // time, and start-up reads several dates. Anything else goes to the general parser, which reads the same text the same way.
    private static bool TryReadWritten(string text, out DateTime date)
    {
        date = default;
        if (text.Length != 19 || text[2] != '/' || text[5] != '/' || text[10] != ' ' || text[13] != ':' || text[16] != ':')
            return false;

        if (!TryNumber(text, 0, 2, out var month) || !TryNumber(text, 3, 2, out var day) || !TryNumber(text, 6, 4, out var year)
            || !TryNumber(text, 11, 2, out var hour) || !TryNumber(text, 14, 2, out var minute) || !TryNumber(text, 17, 2, out var second))
            return false;

        if (year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month) || hour > 23 || minute > 59
            || second > 59)
            return false;

        date = new DateTime(year, month, day, hour, minute, second);
        return true;
    }

    private static bool TryNumber(string text, int start, int length, out int number)
    {
        number = 0;
        for (var i = start; i < start + length; i++)
        {
            if (!char.IsAsciiDigit(text[i]))
                return false;

            number = number * 10 + text[i] - '0';
        }

        return true;
    }

    /// <summary>A date moved by a span, held at the calendar's ends rather than failing there.</summary>
    public static DateTime Plus(DateTime date, TimeSpan span)
    {
        if (span > DateTime.MaxValue - date)
            return DateTime.MaxValue;

        return span < DateTime.MinValue - date ? DateTime.MinValue : date + span;
    }
}
