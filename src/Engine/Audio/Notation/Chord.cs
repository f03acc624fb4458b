namespace Engine;

/// <summary>A chord symbol such as G, F#m or C7: its root in semitones above C, and its tones in semitones above the root.</summary>
internal readonly record struct Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        if (!NoteName.TryReadLetter(symbol, out int root, out ReadOnlySpan<char> quality))
            throw new FormatException($"'{symbol}' is not a chord.");

        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"'{symbol}' is not a chord; the kinds are major, m, 7, m7 and sus4."),
        });
    }

    /// <summary>The key of a degree, counted from the first root at or above <paramref name="floor"/>.</summary>
    public int KeyOfDegree(int degree, int floor) => KeyOfInterval(0, floor) + degree switch
    {
        1 or 3 or 5 => Intervals[degree / 2],
        8 or 10 or 12 => 12 + Intervals[(degree - 7) / 2],
        _ => throw new FormatException($"{degree} is not a chord degree; use 1, 3, 5, 8, 10 or 12."),
    };

    /// <summary>Keeping every tone within one octave makes one chord move to the next by small steps.</summary>
    public int KeyOfInterval(int interval, int floor) => floor + ((Root + interval - floor) % 12 + 12) % 12;
}
