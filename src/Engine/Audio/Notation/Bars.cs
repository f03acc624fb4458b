namespace Engine;

/// <summary>Splits written music into bars of steps.</summary>
internal static class Bars
{
    /// <summary>A beat divides into halves, thirds or quarters; any other count of steps is a slip of the pen.</summary>
    private const int FinestStepsPerBeat = 12;

    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[][] Split(string text, int beats)
    {
        string[] written = text.Split('|', Tidy);
        var bars = new string[written.Length][];
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i] = written[i] == "%" && i > 0 ? bars[i - 1] : written[i].Split(default(char[]), Tidy);
            if (beats * FinestStepsPerBeat % bars[i].Length != 0)
                throw new FormatException($"The {bars[i].Length} steps of '{written[i]}' don't fit a bar of {beats} beats.");
        }

        return bars;
    }
}
