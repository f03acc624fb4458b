/*
 * Turns a clip's notation into a flat list of timed tones, from which a Score is built. Write is
 * the way in: it parses the chords, copies the clip's own layers, then takes each phrase down
 * through bars, steps and notes. Positions stay in bars until WriteStep converts them to seconds,
 * so tempo and swing are applied in SecondsAt alone. Notes are appended phrase by phrase, not in
 * order of time, which leaves the sorting to Score.
 */
namespace Engine;

/// <summary>Writes a clip's layers and phrases out as a <see cref="Score"/>. Positions are in bars, counted from 0.</summary>
internal sealed class ScoreWriter
{
    private const float Accented = 1.35f;
    private const float Softened = 0.55f;

    /// <summary>The breath before the next note, without which two equal notes would run into one.</summary>
    private const float HeldShare = 0.92f;

    private readonly SoundClip _clip;
    private readonly Chord[][] _chords;
    private readonly List<ScoreNote> _notes = [];
    private int _barCount;

    private ScoreWriter(SoundClip clip)
    {
        _clip = clip;
        _chords = Array.ConvertAll(Bars.Split(clip.Chords, clip.Beats), bar => Array.ConvertAll(bar, Chord.Parse));
    }

    /// <exception cref="FormatException">The clip's notation is faulty.</exception>
    public static Score Write(SoundClip clip)
    {
        if (clip.Tempo <= 0 || clip.Beats <= 0)
            throw new FormatException("Tempo and beats must be above 0.");

        var writer = new ScoreWriter(clip);
        // Layers are timed in seconds already, so tempo and swing don't touch them.
        foreach (Tone layer in clip.Layers)
            writer._notes.Add(new ScoreNote(layer.At, layer, layer.Hz, layer.Hold, layer.Gain, layer.Pan));
        foreach (Phrase phrase in clip.Phrases)
            writer.WritePhrase(phrase);
        // Without phrases the bar count stays 0, and Score then takes the loop length from the
        // longest-ringing tone.
        return new Score(writer._notes, writer.SecondsAt(writer._barCount), clip.Reverb);
    }

    private void WritePhrase(Phrase phrase)
    {
        string[][] bars = Bars.Split(phrase.Notes, _clip.Beats);
        foreach (int first in phrase.At.Length > 0 ? phrase.At : [1])
        {
            if (first < 1)
                throw new FormatException("Bars are counted from 1.");
            for (int round = 0; round < phrase.Times; round++)
                WriteBars(phrase, bars, first - 1 + round * bars.Length);
        }
    }

    private void WriteBars(Phrase phrase, string[][] bars, int firstBar)
    {
        // A step's length is known only when the next one that isn't a hold arrives, so each is
        // written one step late. In "1 - 3 ." the 1 lasts from 0 to 0.5 of the bar and the 3 from
        // 0.5 to 0.75. Holds carry over bar lines, but each round starts afresh from a rest.
        string sounding = ".";
        double start = firstBar;
        for (int bar = 0; bar < bars.Length; bar++)
        {
            for (int step = 0; step < bars[bar].Length; step++)
            {
                if (bars[bar][step] == "-")
                    continue;

                double position = firstBar + bar + (double)step / bars[bar].Length;
                WriteStep(phrase, sounding, start, position);
                (sounding, start) = (bars[bar][step], position);
            }
        }

        // No later step ends the last one, so the end of the round does.
        WriteStep(phrase, sounding, start, firstBar + bars.Length);
        _barCount = Math.Max(_barCount, firstBar + bars.Length);
    }

    private void WriteStep(Phrase phrase, ReadOnlySpan<char> step, double start, double end)
    {
        if (step is ".")
            return;

        float time = SecondsAt(start);
        // Both ends are converted separately, because swing makes equal steps unequal in seconds.
        float held = (SecondsAt(end) - time) * HeldShare;
        float gain = phrase.Gain * (step[^1] == '!' ? Accented : step[^1] == '?' ? Softened : 1);
        int floor = NoteName.Parse(phrase.Floor);
        step = step.TrimEnd("!?");

        foreach (Range range in step.Split('+'))
        {
            ReadOnlySpan<char> name = step[range];
            if (name is "*")
            {
                Chord chord = ChordAt(start);
                foreach (int interval in chord.Intervals)
                    WriteNote(phrase, chord.KeyOfInterval(interval, floor), time, held, gain);
            }
            else if (int.TryParse(name, out int degree))
            {
                WriteNote(phrase, ChordAt(start).KeyOfDegree(degree, floor), time, held, gain);
            }
            else
            {
                WriteNote(phrase, name is "x" ? floor : NoteName.Parse(name), time, held, gain);
            }
        }
    }

    private void WriteNote(Phrase phrase, int key, float time, float held, float gain)
    {
        foreach (Tone tone in phrase.Instrument.Layers)
        {
            // A tone with its own frequency ignores the key and the transposition, as a drum layer
            // would need.
            float frequency = tone.Hz > 0 ? tone.Hz : NoteName.Frequency(key + phrase.Transpose);
            _notes.Add(new ScoreNote(time + tone.At, tone, frequency, held, gain * tone.Gain, phrase.Pan + tone.Pan));
        }
    }

    private Chord ChordAt(double position)
    {
        int bar = (int)position;
        if (bar >= _chords.Length)
            throw new FormatException($"Bar {bar + 1} has no chord.");
        // The chords share the bar equally. The small nudge stops a step at two thirds of a bar of
        // three chords from rounding down to 1.9999 and picking the second chord instead of the
        // third.
        return _chords[bar][(int)((position - bar) * _chords[bar].Length + 1e-6)];
    }

    private float SecondsAt(double position)
    {
        double beat = position * _clip.Beats;
        // Rises from 0 on the beat to 1 halfway and falls back, so beats stay put. At tempo 120
        // and swing 0.17, beat 1.5 is played as 1.67, at 0.835 seconds.
        double offBeat = 1 - Math.Abs(2 * (beat - Math.Floor(beat)) - 1);
        return (float)((beat + _clip.Swing * offBeat) * 60 / _clip.Tempo);
    }
}
