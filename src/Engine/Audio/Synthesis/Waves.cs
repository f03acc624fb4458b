namespace Engine;

/// <summary>Fills blocks with raw waves. Phases and steps are in whole turns.</summary>
internal static class Waves
{
    public static void Sine(Span<float> samples, ref float phase, float step)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = SineOf(phase + i * step);
        phase = Wrap(phase + samples.Length * step);
    }

    public static void BentSine(Span<float> samples, ref float phase, float step, ref float bendPhase, float bendStep, float depth)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = SineOf(phase + i * step + depth * SineOf(bendPhase + i * bendStep));
        phase = Wrap(phase + samples.Length * step);
        bendPhase = Wrap(bendPhase + samples.Length * bendStep);
    }

    public static void Triangle(Span<float> samples, ref float phase, float step)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = TriangleOf(phase + i * step);
        phase = Wrap(phase + samples.Length * step);
    }

    public static void Saw(Span<float> samples, ref float phase, float step)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = SawOf(phase + i * step, step);
        phase = Wrap(phase + samples.Length * step);
    }

    public static void Square(Span<float> samples, ref float phase, float step)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = SawOf(phase + i * step + 0.5f, step) - SawOf(phase + i * step, step);
        phase = Wrap(phase + samples.Length * step);
    }

    /// <summary>White noise from a generator of its own, because the game's random streams belong to the main thread.</summary>
    public static void Noise(Span<float> samples, ref uint state)
    {
        foreach (ref float sample in samples)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            sample = (int)state * (1f / int.MaxValue);
        }
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    private static float TriangleOf(float phase) => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f);

    /// <summary>A polynomial that rounds a triangle into a sine; its error is about 80 dB down.</summary>
    private static float SineOf(float phase)
    {
        float x = TriangleOf(phase);
        float square = x * x;
        return x * (1.570320f + square * (-0.642113f + square * 0.071861f));
    }

    /// <summary>The jump is rounded off over one sample on each side; a bare one would alias into a whine on high notes.</summary>
    private static float SawOf(float phase, float step)
    {
        phase = Wrap(phase);
        float value = 2 * phase - 1;
        if (phase < step)
            return value + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return value - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return value;
    }
}
