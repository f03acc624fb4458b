/*
 * Check passes at once under Always; otherwise it hands the tags to HasAny or HasAll, as an array
 * because they are scanned once or more for each listed tag. With an empty list, Any fails and All
 * passes.
 */
namespace Game.StatSys;

/// <summary>How a <see cref="CharacteristicFilter"/> compares tags.</summary>
public enum FilterRule
{
    Always,
    Any,
    All,
}

/// <summary>A test of a set of tags against the designer's list.</summary>
public sealed class CharacteristicFilter
{
    [Designer] public FilterRule FilterRule { get; init; }

    [Designer] public Characteristic[] Characteristics { get; init; } = [];

    public bool Check(IEnumerable<Characteristic> chr)
    {
        if (FilterRule == FilterRule.Always)
            return true;

        var given = chr as Characteristic[] ?? [.. chr];
        return FilterRule == FilterRule.Any ? HasAny(given) : HasAll(given);
    }

    private static int Occurrences(Characteristic tag, Characteristic[] tags)
    {
        var count = 0;
        foreach (var candidate in tags)
        {
            if (candidate == tag)
                count++;
        }

        return count;
    }

    private bool HasAny(Characteristic[] given)
    {
        foreach (var tag in Characteristics)
        {
            if (Occurrences(tag, given) > 0)
                return true;
        }

        return false;
    }

    private bool HasAll(Characteristic[] given)
    {
        foreach (var tag in Characteristics)
        {
            // Repeats in the list count: if it names one tag twice, a single match gives 1 < 2 and
            // fails, while two or more pass.
            if (Occurrences(tag, given) < Occurrences(tag, Characteristics))
                return false;
        }

        return true;
    }
}
