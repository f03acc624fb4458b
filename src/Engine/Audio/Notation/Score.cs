namespace Engine;

/// <summary>One tone to be sounded: when, how high, for how long, how loud and where.</summary>
internal readonly record struct ScoreNote(float Time, Tone Tone, float Frequency, float Held, float Gain, float Pan);

/// <summary>A clip written out as tones in order of time; it never changes, so the device thread may read it freely.</summary>
internal sealed class Score
{
    public Score(List<ScoreNote> notes, float barsLength, float reverb)
    {
        Notes = [.. notes];
        Array.Sort(Notes, static (a, b) => a.Time.CompareTo(b.Time));
        Length = barsLength;
        foreach (ScoreNote note in Notes)
            Length = MathF.Max(Length, note.Time + note.Tone.Duration(note.Held));
        LoopLength = barsLength > 0 ? barsLength : Length;
        Reverb = reverb;
    }

    public ScoreNote[] Notes { get; }

    /// <summary>Seconds until the last tone has died away.</summary>
    public float Length { get; }

    /// <summary>Seconds to the last bar line; tones that ring beyond it overlap the next round, so a loop has no seam.</summary>
    public float LoopLength { get; }

    public float Reverb { get; }
}
