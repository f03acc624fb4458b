namespace Engine;

/// <summary>
/// Turns the effects down together as they thicken, so that a crowded battle stays about as loud as a quiet one and the
/// music is still heard under it. It follows the effects' loudness, not their peaks: single hits pass untouched.
/// </summary>
internal sealed class EffectsBus
{
    /// <summary>The loudness, as a root mean square, above which the effects are held down.</summary>
    private const float Threshold = 0.045f;

    /// <summary>How much of every decibel above the threshold is taken away.</summary>
    private const float Depth = 0.85f;

    private const float Attack = MixBlock.Seconds / 0.15f;
    private const float Release = MixBlock.Seconds / 0.6f;

    private float _power;
    private float _gain = 1;

    /// <summary>The gain across the next block, from its first sample to its last.</summary>
    public (float From, float To) Level(MixBlock effects)
    {
        float power = 0;
        for (int i = 0; i < MixBlock.Frames; i++)
            power += (effects.Left[i] * effects.Left[i] + effects.Right[i] * effects.Right[i]) / 2;
        power /= MixBlock.Frames;

        _power += (power - _power) * (power > _power ? Attack : Release);
        float loudness = MathF.Sqrt(_power);
        float gain = loudness > Threshold ? MathF.Pow(Threshold / loudness, Depth) : 1;

        float from = _gain;
        _gain = gain;
        return (from, gain);
    }
}
