/*
 * Filters samples in place, carrying _band and _low from one call to the next, so successive
 * blocks of a sound must pass through the same instance, not a copy.
 */
namespace Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal struct ResonantFilter
{
    private float _band;
    private float _low;

    public void Apply(Span<float> samples, ToneFilter kind, float cutoff, float resonance)
    {
        // Cutoff must stay below half the sample rate, where the tangent blows up; at a quarter of
        // it the result is 1.
        float tuning = MathF.Tan(MathF.PI * cutoff / SoundMixer.SampleRate);
        float damping = 1 / resonance;
        float scale = 1 / (1 + tuning * (tuning + damping));

        foreach (ref float sample in samples)
        {
            float band = scale * (_band + tuning * (sample - _low));
            float low = _low + tuning * band;
            _band = 2 * band - _band;
            _low = 2 * low - _low;
            sample = kind switch
            {
                ToneFilter.Low => low,
                ToneFilter.Band => band,
                _ => sample - damping * band - low,
            };
        }
    }
}
