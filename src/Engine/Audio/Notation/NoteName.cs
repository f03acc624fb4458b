namespace Engine;

/// <summary>Reads names such as C4, F#5 and Bb3 as key numbers, where 69 is the A of 440 Hz.</summary>
internal static class NoteName
{
    private const string LettersBySemitone = "C D EF G A B";

    public static int Parse(ReadOnlySpan<char> name)
    {
        if (!TryReadLetter(name, out int semitone, out ReadOnlySpan<char> octave) || octave is not [>= '0' and <= '8'])
            throw new FormatException($"'{name}' is not a note.");
        return (octave[0] - '0' + 1) * 12 + semitone;
    }

    /// <summary>Reads the leading letter, with its sharp or flat, as semitones above C.</summary>
    public static bool TryReadLetter(ReadOnlySpan<char> text, out int semitone, out ReadOnlySpan<char> rest)
    {
        semitone = 0;
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
            return false;

        int accidental = text[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        semitone = LettersBySemitone.IndexOf(text[0]) + accidental;
        rest = text[(1 + Math.Abs(accidental))..];
        return true;
    }

    public static float Frequency(int key) => 440 * float.Exp2((key - 69) / 12f);
}
