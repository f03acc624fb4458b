/*
 * AllFor turns one stored key and its right value into a series of Damage records, and DoTo later
 * writes one of them into a profile. Of Text, Whole and Fraction, AllFor fills only one, and that
 * one decides the type under which the value is stored.
 */
using System.Text.RegularExpressions;

namespace Harness.Faults;

/// <summary>One way to spoil a stored key: the value that takes the place of the right one.</summary>
public sealed partial record Damage(string Key, string Kind, string? Text = null, int? Whole = null, float? Fraction = null)
{
    private const int LongText = 100_000;

    private static readonly (string Kind, int Number, string Date)[] Extremes =
    [
        ("huge", int.MaxValue, "12/31/9999 23:59:59"),
        ("negative", -2_000_000_000, "01/01/0001 00:00:00"),
    ];

    /// <summary>Empty, cut short, of the wrong type, huge and negative; the last two for each number of a record in turn.</summary>
    public static IEnumerable<Damage> AllFor(string key, object value)
    {
        var text = FormattableString.Invariant($"{value}");
        yield return new(key, "empty", Text: "");
        // Keeps the first half, rounded up: "abcde" becomes "abc".
        yield return new(key, "cut short", Text: text[..((text.Length + 1) / 2)]);
        yield return value is string ? new(key, "wrong type", Whole: 7) : new(key, "wrong type", Text: "seven");

        foreach (var (kind, number, date) in Extremes)
        {
            var digits = FormattableString.Invariant($"{number}");
            // Ints and floats keep their type here. The factor brings int.MaxValue to about
            // 2.1e38, still a finite float. Dates are tried before plain digits, so that text
            // holding one stays well formed; other text becomes a long run of nines when huge.
            yield return value switch
            {
                int => new(key, kind, Whole: number),
                float => new(key, kind, Fraction: number * 1e29f),
                _ when Date().IsMatch(text) => new(key, kind, Date().Replace(text, date)),
                _ when number < 0 || int.TryParse(text, out _) => new(key, kind, digits),
                _ => new(key, kind, new string('9', LongText)),
            };

            // For {"a":1,"b":2} this yields one damage for a and one for b, each leaving the other
            // field alone. A name that occurs several times is spoilt everywhere at once.
            foreach (var field in NumberField().Matches(text).Select(match => match.Groups[1].Value).Distinct())
            {
                var spoilt = NumberField().Replace(text, match => match.Groups[1].Value == field ? $"\"{field}\":{digits}" : match.Value);
                yield return new(key, $"{kind} {field}", spoilt);
            }
        }
    }

    public void DoTo(PreferenceStore profile)
    {
        if (Whole is { } whole)
            profile.SetInt(Key, whole);
        else if (Fraction is { } fraction)
            profile.SetFloat(Key, fraction);
        else
            profile.SetString(Key, Text ?? "");
    }

    [GeneratedRegex(@"\d\d/\d\d/\d{4} \d\d:\d\d:\d\d")]
    private static partial Regex Date();

    /// <summary>
    /// Group 1 is the field's name. Quoted values do not match, as a digit or minus must follow the
    /// colon.
    /// </summary>
    [GeneratedRegex("""
        "(\w+)":\s*-?\d[\d.eE+-]*
        """)]
    private static partial Regex NumberField();
}
