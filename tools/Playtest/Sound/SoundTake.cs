namespace Playtest;

/// <summary>What the mixer sends a device while the game runs, pulled after every frame by that frame's length of time.</summary>
internal sealed class SoundTake
{
    private readonly List<float> _mix = [];
    private readonly List<float> _music = [];
    private readonly List<float> _effects = [];
    private readonly float[] _frameMix = new float[SoundMixer.SampleRate * SoundMixer.Channels];
    private readonly float[] _frameMusic = new float[SoundMixer.SampleRate * SoundMixer.Channels];
    private readonly float[] _frameEffects = new float[SoundMixer.SampleRate * SoundMixer.Channels];
    private double _owed;
    private bool _isRecording;

    /// <summary>Starts pulling, from the next frame on; until <see cref="Record"/> the samples are thrown away.</summary>
    public SoundTake() => Runtime.Current.Loop.Add(FramePhase.Save, Pull);

    public SoundMeasure Measure => new(_mix, _music, _effects);

    public void Record() => _isRecording = true;

    private void Pull()
    {
        _owed += Time.UnscaledDelta * SoundMixer.SampleRate;
        var frames = (int)_owed;
        _owed -= frames;

        var samples = frames * SoundMixer.Channels;
        SoundMixer.Current.Read(_frameMix.AsSpan(0, samples), _frameMusic.AsSpan(0, samples), _frameEffects.AsSpan(0, samples));
        if (!_isRecording)
            return;

        _mix.AddRange(_frameMix.AsSpan(0, samples));
        _music.AddRange(_frameMusic.AsSpan(0, samples));
        _effects.AddRange(_frameEffects.AsSpan(0, samples));
    }
}
