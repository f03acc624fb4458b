namespace Harness;

/// <summary>A stretch of the game's sound, pulled from the mixer as a device would pull it.</summary>
public sealed class Recording
{
    private const float Silence = 0.001f;

    private readonly float[] _samples;

    private Recording(float[] samples) => _samples = samples;

    public float Peak => _samples.Max(MathF.Abs);

    public bool IsSilent => Peak < Silence;

    /// <summary>The frequency of a single tone, counted from the left channel's zero crossings; 0 for silence.</summary>
    public float Frequency
    {
        get
        {
            if (IsSilent)
                return 0;

            var crossings = 0;
            for (var i = SoundMixer.Channels; i < _samples.Length; i += SoundMixer.Channels)
            {
                if (_samples[i] < 0 != _samples[i - SoundMixer.Channels] < 0)
                    crossings++;
            }

            return crossings / 2f * SoundMixer.SampleRate * SoundMixer.Channels / _samples.Length;
        }
    }

    /// <summary>Pulls the next seconds of sound; no frame passes meanwhile.</summary>
    public static Recording Take(float seconds)
    {
        var samples = new float[(int)(seconds * SoundMixer.SampleRate) * SoundMixer.Channels];
        SoundMixer.Current.Read(samples);
        return new Recording(samples);
    }
}
