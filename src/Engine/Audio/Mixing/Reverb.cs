namespace Engine;

/// <summary>A small room shared by all sounds: two diffusers into four delay lines that feed each other.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.78f;
    private const float Diffusion = 0.62f;
    private const float Brightness = 0.5f;
    private const float RumbleTracking = 0.035f;

    /// <summary>Keeps a dying echo out of the denormal range, where arithmetic is many times slower.</summary>
    private const float Floor = 1e-12f;

    // The lengths are primes, so that echoes never line up into a ringing pitch.
    private readonly DelayLine[] _diffusers = [new(229), new(557)];
    private readonly DelayLine[] _lines = [new(1433), new(1867), new(2251), new(2797)];
    private Vector4 _damped;
    private float _rumble;

    public void Apply(MixBlock bus)
    {
        for (int i = 0; i < MixBlock.Frames; i++)
        {
            // Bass is left dry, or drums and explosions would turn to mud.
            _rumble += (bus.ReverbSend[i] + Floor - _rumble) * RumbleTracking;
            float input = Diffuse(bus.ReverbSend[i] - _rumble + Floor);

            var echoes = new Vector4(_lines[0].Oldest, _lines[1].Oldest, _lines[2].Oldest, _lines[3].Oldest);
            _damped += (echoes - _damped) * Brightness;
            Vector4 fed = (_damped - new Vector4(Vector4.Sum(_damped) / 2)) * Feedback + new Vector4(input);
            _lines[0].Push(fed.Y);
            _lines[1].Push(fed.Z);
            _lines[2].Push(fed.W);
            _lines[3].Push(fed.X);

            bus.Left[i] += (_damped.X - _damped.Z) / 2;
            bus.Right[i] += (_damped.Y - _damped.W) / 2;
        }
    }

    private float Diffuse(float sample)
    {
        foreach (DelayLine diffuser in _diffusers)
        {
            float delayed = diffuser.Oldest;
            float fed = sample + delayed * Diffusion;
            diffuser.Push(fed);
            sample = delayed - fed * Diffusion;
        }

        return sample;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _index;

        public float Oldest => _samples[_index];

        public void Push(float sample)
        {
            _samples[_index] = sample;
            if (++_index == _samples.Length)
                _index = 0;
        }
    }
}
