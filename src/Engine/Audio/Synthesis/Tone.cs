namespace Engine;

/// <summary>One layer of a sound: a wave with its pitch movement, filter and envelope. Times are in seconds.</summary>
public sealed class Tone : IChecked
{
    /// <summary>The natural logarithm of 1000: a fall of 60 dB, which is where a decay or a release counts as over.</summary>
    private const float FallToSilence = 6.908f;

    [Designer] public Waveform Wave { get; set; }

    [Designer] public float Gain { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    [Designer] public float Pan { get; set; }

    /// <summary>How long after the start of the clip or note the tone begins.</summary>
    [Designer] public float At { get; set; }

    /// <summary>A fixed frequency; 0 follows the note that is played.</summary>
    [Designer] public float Hz { get; set; }

    /// <summary>Multiplies the frequency, for overtones and detuning.</summary>
    [Designer] public float Ratio { get; set; } = 1;

    /// <summary>Semitones that the pitch travels, quickly at first, over about <see cref="GlideTime"/>.</summary>
    [Designer] public float Glide { get; set; }

    [Designer] public float GlideTime { get; set; } = 0.1f;

    /// <summary>Semitones of wobble, which sets in over the first two cycles.</summary>
    [Designer] public float Vibrato { get; set; }

    /// <summary>The share of the loudness that flutters, from 0 to 1.</summary>
    [Designer] public float Tremolo { get; set; }

    /// <summary>Cycles a second of both vibrato and tremolo.</summary>
    [Designer] public float Rate { get; set; } = 5.5f;

    /// <summary>How far, in radians, a second oscillator bends a sine: the source of bell and metal colours.</summary>
    [Designer] public float Fm { get; set; }

    [Designer] public float FmRatio { get; set; } = 1;

    /// <summary>How long the bending takes to die away; 0 keeps it.</summary>
    [Designer] public float FmDecay { get; set; }

    [Designer] public ToneFilter Filter { get; set; }

    [Designer] public float Cutoff { get; set; } = 1000;

    /// <summary>Octaves that the cutoff travels, quickly at first, over about <see cref="SweepTime"/>.</summary>
    [Designer] public float Sweep { get; set; }

    [Designer] public float SweepTime { get; set; } = 0.1f;

    [Designer] public float Resonance { get; set; } = 0.7f;

    /// <summary>Saturation; 0 is clean.</summary>
    [Designer] public float Drive { get; set; }

    [Designer] public float Attack { get; set; } = 0.002f;

    /// <summary>How long the tone takes to fall from its peak to <see cref="Sustain"/>.</summary>
    [Designer] public float Decay { get; set; } = 0.3f;

    /// <summary>The level kept while the tone is held; at 0 it is struck and rings out whatever the note's length.</summary>
    [Designer] public float Sustain { get; set; }

    /// <summary>How long a sustained layer of an effect is held; in a melody the note decides.</summary>
    [Designer] public float Hold { get; set; }

    [Designer] public float Release { get; set; } = 0.15f;

    public void Check(ContentCheck check)
    {
        if (Attack <= 0 || Decay <= 0 || Release <= 0 || GlideTime <= 0 || SweepTime <= 0)
            check.Fail("A tone's attack, decay, release, glide time and sweep time must be above 0.");
        if (Cutoff <= 0 || Resonance <= 0 || Ratio <= 0)
            check.Fail("A tone's cutoff, resonance and ratio must be above 0.");
    }

    internal float Duration(float held) => Sustain > 0 ? held + Release : Attack + Decay;

    internal float LevelAt(float age, float held)
    {
        float level = age < Attack ? age / Attack : Sustain + (1 - Sustain) * Fall(age - Attack, Decay);
        if (Sustain > 0 && age > held)
            level *= Fall(age - held, Release);
        if (Tremolo > 0)
            level *= 1 - Tremolo * 0.5f * (1 - MathF.Cos(MathF.Tau * Rate * age));
        return level;
    }

    internal float PitchFactorAt(float age)
    {
        float semitones = Glide == 0 ? 0 : Glide * Approach(age, GlideTime);
        if (Vibrato != 0)
            semitones += Vibrato * MathF.Min(1, age * Rate / 2) * MathF.Sin(MathF.Tau * Rate * age);
        return semitones == 0 ? Ratio : Ratio * float.Exp2(semitones / 12);
    }

    internal float FmAt(float age) => FmDecay > 0 ? Fm * Fall(age, FmDecay) : Fm;

    internal float CutoffAt(float age) => Sweep == 0 ? Cutoff : Cutoff * float.Exp2(Sweep * Approach(age, SweepTime));

    private static float Fall(float age, float duration) => MathF.Exp(-FallToSilence * MathF.Min(age / duration, 4));

    private static float Approach(float age, float duration) => 1 - MathF.Exp(-3 * age / duration);
}
