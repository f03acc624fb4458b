namespace Engine;

/// <summary>Everything that belongs to the device thread: it turns the voices into limited stereo samples.</summary>
/// <remarks>
/// Tunes and effects are summed on buses of their own, so that the effects can be held down before the two meet the
/// limiter; the limiter is then left for the rare peak, and never pumps the music with every hit.
/// </remarks>
internal sealed class MixRenderer
{
    /// <summary>A pause fades over a few milliseconds, because a sudden stop would click.</summary>
    private const float PauseFadePerSample = 1f / 512;

    private readonly OscillatorBank _oscillators = new();
    private readonly MixBlock _music = new();
    private readonly MixBlock _effects = new();
    private readonly MixBlock _bus = new();
    private readonly EffectsBus _effectsBus = new();
    private readonly Reverb _reverb = new();
    private readonly Limiter _limiter = new();
    private readonly Playback[] _playbacks;
    private readonly float[] _block = new float[MixBlock.Frames * SoundMixer.Channels];
    private readonly float[] _musicBlock = new float[MixBlock.Frames * SoundMixer.Channels];
    private readonly float[] _effectsBlock = new float[MixBlock.Frames * SoundMixer.Channels];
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

    /// <summary>Fills the output, and where they are given, the music's and the effects' shares of it before the limiter.</summary>
    public void Render(Span<float> output, Span<float> music, Span<float> effects)
    {
        bool measures = !music.IsEmpty;
        while (!output.IsEmpty)
        {
            if (_blockRead == _block.Length)
                RenderBlock(measures);

            int count = Math.Min(output.Length, _block.Length - _blockRead);
            _block.AsSpan(_blockRead, count).CopyTo(output);
            if (measures)
            {
                _musicBlock.AsSpan(_blockRead, count).CopyTo(music);
                _effectsBlock.AsSpan(_blockRead, count).CopyTo(effects);
                music = music[count..];
                effects = effects[count..];
            }

            _blockRead += count;
            output = output[count..];
        }
    }

    private void RenderBlock(bool measures)
    {
        _blockRead = 0;
        if (_isPaused && _loudness == 0)
        {
            Array.Clear(_block);
            Array.Clear(_musicBlock);
            Array.Clear(_effectsBlock);
            return;
        }

        foreach (Playback playback in _playbacks)
            playback.AdvanceBlock();
        _music.Clear();
        _effects.Clear();
        _oscillators.Render(_music, _effects);

        var (effectsFrom, effectsTo) = _effectsBus.Level(_effects);
        _bus.Clear();
        _bus.AddBlock(_music, 1, 1);
        _bus.AddBlock(_effects, effectsFrom, effectsTo);
        if (measures)
        {
            Stem(_music, 1, 1, _musicBlock);
            Stem(_effects, effectsFrom, effectsTo, _effectsBlock);
        }

        _reverb.Apply(_bus);
        _limiter.Apply(_bus, _block);
        if (_isPaused || _loudness < 1)
            Fade(_isPaused ? -PauseFadePerSample : PauseFadePerSample);
    }

    private static void Stem(MixBlock bus, float fromLevel, float toLevel, float[] interleaved)
    {
        for (int i = 0; i < MixBlock.Frames; i++)
        {
            float level = float.Lerp(fromLevel, toLevel, (float)i / MixBlock.Frames);
            interleaved[2 * i] = bus.Left[i] * level;
            interleaved[2 * i + 1] = bus.Right[i] * level;
        }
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
