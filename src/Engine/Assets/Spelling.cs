namespace Engine;

/// <summary>Finds the valid name nearest to a mistyped one.</summary>
public static class Spelling
{
    /// <summary>The end of an error message that offers the nearest name; empty when there are none.</summary>
    public static string Hint(string typed, IEnumerable<string> valid) =>
        valid.MinBy(name => Distance(typed, name)) is { } nearest ? $"; did you mean '{nearest}'?" : "";

    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
            {
                var replace = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replace, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[b.Length];
    }
}
