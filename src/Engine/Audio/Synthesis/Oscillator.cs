/*
 * Sounds one note of a score, block by block, and is started again for another once Render returns
 * false. Each Render generates a wave into the bus's scratch buffer, filters and saturates it
 * there, then adds it to the bus with its level, pan and reverb. Volume and pitch are read from
 * the owner for every block, so changes reach notes already sounding.
 */
namespace Engine;

/// <summary>Turns one <see cref="ScoreNote"/> into samples, a block at a time, on the device thread.</summary>
internal sealed class Oscillator
{
    private const float FadeSeconds = 0.06f;
    /// <summary>
    /// 19845 Hz, kept under half the sample rate, above which a tone would fold back as a false
    /// pitch.
    /// </summary>
    private const float HighestFrequency = SoundMixer.SampleRate * 0.45f;

    private ScoreNote _note;
    private ResonantFilter _filter;
    /// <summary>
    /// Seconds in the tone's own time, which run twice as fast at pitch 2.
    /// </summary>
    private float _age;
    /// <summary>
    /// The level that the previous block ended on, where the next one picks up.
    /// </summary>
    private float _level;
    private float _fade;
    private float _phase;
    private float _fmPhase;
    /// <summary>
    /// Cosine and sine of the pan angle, so their squares add up to 1: centre gives about 0.707
    /// each, and -1 gives 1 and 0.
    /// </summary>
    private float _left;
    private float _right;
    private float _reverb;
    private float _volume;
    private float _pitch;
    private uint _noise;

    /// <summary>The playback that steers this oscillator; null once it was stopped and only fades out.</summary>
    public Playback? Owner { get; set; }

    /// <summary>Whether it belongs to a tune, which the mix treats apart from the effects.</summary>
    public bool IsMusic { get; private set; }

    public void Start(in ScoreNote note, Playback owner, float reverb, uint noiseSeed, bool isMusic)
    {
        IsMusic = isMusic;
        _note = note;
        Owner = owner;
        _reverb = reverb;
        _volume = owner.Volume;
        _pitch = owner.Pitch;
        // Setting the lowest bit keeps the seed from being 0.
        _noise = noiseSeed | 1;
        _filter = default;
        _age = _level = _phase = _fmPhase = 0;
        _fade = 1;
        (_right, _left) = MathF.SinCos((Math.Clamp(note.Pan, -1, 1) + 1) * MathF.PI / 4);
    }

    /// <summary>Adds the next block to the bus; false when the note is over.</summary>
    public bool Render(MixBlock bus)
    {
        // Without an owner the last volume and pitch stay in force, since the playback may already
        // be following another sound.
        if (Owner is null)
            _fade = MathF.Max(0, _fade - MixBlock.Seconds / FadeSeconds);
        else
            (_volume, _pitch) = (Owner.Volume, Owner.Pitch);

        Tone tone = _note.Tone;
        Span<float> samples = bus.Scratch;
        Generate(samples, tone);
        if (tone.Filter != ToneFilter.None)
            _filter.Apply(samples, tone.Filter, MathF.Min(tone.CutoffAt(_age) * _pitch, HighestFrequency), tone.Resonance);
        if (tone.Drive > 0)
            Saturate(samples, tone.Drive);

        // Age moves on before the level is taken, so the level is that of the block's end. A
        // finished note aims for 0 and is still mixed once more before false is returned.
        _age += MixBlock.Seconds * _pitch;
        bool goesOn = _fade > 0 && _age < tone.Duration(_note.Held);
        float level = goesOn ? tone.LevelAt(_age, _note.Held) * _note.Gain * _volume * _fade : 0;
        bus.AddScratch(_level, level, _left, _right, _reverb);
        _level = level;
        return goesOn;
    }

    private void Generate(Span<float> samples, Tone tone)
    {
        // Cycles per sample, at most 0.45.
        float step = MathF.Min(_note.Frequency * tone.PitchFactorAt(_age) * _pitch, HighestFrequency) / SoundMixer.SampleRate;
        switch (tone.Wave)
        {
            case Waveform.Sine when tone.Fm != 0:
                Waves.BentSine(samples, ref _phase, step, ref _fmPhase, step * tone.FmRatio, tone.FmAt(_age) / MathF.Tau);
                break;
            case Waveform.Sine:
                Waves.Sine(samples, ref _phase, step);
                break;
            case Waveform.Triangle:
                Waves.Triangle(samples, ref _phase, step);
                break;
            case Waveform.Square:
                Waves.Square(samples, ref _phase, step);
                break;
            case Waveform.Saw:
                Waves.Saw(samples, ref _phase, step);
                break;
            default:
                Waves.Noise(samples, ref _noise);
                break;
        }
    }

    private static void Saturate(Span<float> samples, float drive)
    {
        // Lifts quiet samples more than loud ones and keeps the sign: with a drive of 1, 0.5
        // becomes 0.67 while 1 stays 1.
        foreach (ref float sample in samples)
            sample = sample * (1 + drive) / (1 + drive * MathF.Abs(sample));
    }
}
