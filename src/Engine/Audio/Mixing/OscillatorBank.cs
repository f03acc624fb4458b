namespace Engine;

/// <summary>The fixed stock of oscillators, which bounds the work that a crowded battle can ask of the device thread.</summary>
internal sealed class OscillatorBank
{
    private const int Capacity = 192;

    /// <summary>An effect can lose a layer in a din unnoticed; a tune cannot lose a note.</summary>
    private const int KeptForMusic = 48;

    private readonly Oscillator[] _oscillators = new Oscillator[Capacity];
    private int _sounding;
    private uint _noiseSeed = 1;

    public OscillatorBank()
    {
        for (int i = 0; i < Capacity; i++)
            _oscillators[i] = new Oscillator();
    }

    public void Start(in ScoreNote note, Playback owner, float reverb, bool isMusic)
    {
        if (_sounding >= (isMusic ? Capacity : Capacity - KeptForMusic))
            return;

        _noiseSeed = _noiseSeed * 1664525 + 1013904223;
        _oscillators[_sounding++].Start(note, owner, reverb, _noiseSeed, isMusic);
    }

    public void FadeOut(Playback owner)
    {
        foreach (Oscillator oscillator in _oscillators.AsSpan(0, _sounding))
        {
            if (oscillator.Owner == owner)
                oscillator.Owner = null;
        }
    }

    public void Render(MixBlock music, MixBlock effects)
    {
        for (int i = _sounding - 1; i >= 0; i--)
        {
            Oscillator oscillator = _oscillators[i];
            if (oscillator.Render(oscillator.IsMusic ? music : effects))
                continue;

            _sounding--;
            (_oscillators[i], _oscillators[_sounding]) = (_oscillators[_sounding], _oscillators[i]);
        }
    }
}
