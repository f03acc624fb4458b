namespace Engine;

/// <summary>Everything that belongs to the device thread: it turns the voices into limited stereo samples.</summary>
internal sealed class MixRenderer
{
    /// <summary>A pause fades over a few milliseconds, because a sudden stop would click.</summary>
    private const float PauseFadePerSample = 1f / 512;

    private readonly OscillatorBank _oscillators = new();
    private readonly MixBlock _bus = new();
    private readonly Reverb _reverb = new();
    private readonly Limiter _limiter = new();
    private readonly Playback[] _playbacks;
    private readonly float[] _block = new float[MixBlock.Frames * SoundMixer.Channels];
    private int _blockRead;
    private float _loudness;
    private bool _isPaused;

    public MixRenderer(int voices, bool isPaused)
    {
        _playbacks = new Playback[voices];
        for (int i = 0; i < voices; i++)
            _playbacks[i] = new Playback(_oscillators);
        _blockRead = _block.Length;
        _loudness = isPaused ? 0 : 1;
    }

    public void Follow(ReadOnlySpan<Voice> voices, bool isPaused)
    {
        _isPaused = isPaused;
        for (int i = 0; i < voices.Length; i++)
            _playbacks[i].Follow(voices[i]);
    }

    public void Render(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (_blockRead == _block.Length)
                RenderBlock();

            int count = Math.Min(output.Length, _block.Length - _blockRead);
            _block.AsSpan(_blockRead, count).CopyTo(output);
            _blockRead += count;
            output = output[count..];
        }
    }

    private void RenderBlock()
    {
        _blockRead = 0;
        if (_isPaused && _loudness == 0)
        {
            Array.Clear(_block);
            return;
        }

        foreach (Playback playback in _playbacks)
            playback.AdvanceBlock();
        _bus.Clear();
        _oscillators.Render(_bus);
        _reverb.Apply(_bus);
        _limiter.Apply(_bus, _block);
        if (_isPaused || _loudness < 1)
            Fade(_isPaused ? -PauseFadePerSample : PauseFadePerSample);
    }

    private void Fade(float step)
    {
        foreach (ref float sample in _block.AsSpan())
        {
            _loudness = Math.Clamp(_loudness + step, 0, 1);
            sample *= _loudness;
        }
    }
}
