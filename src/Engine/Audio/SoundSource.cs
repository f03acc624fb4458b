namespace Engine;

/// <summary>Plays one clip at a time, and falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    [Designer] private float _volume = 1;
    [Designer] private float _pitch = 1;

    private VoiceHandle _voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    [Designer] public SoundClip? Clip { get; set; }

    [Designer] public bool Loop { get; set; }

    [Designer] public bool PlayOnEnable { get; set; }

    /// <summary>Lets a clip that is not looped finish after the source is gone, like the click of a button that swaps scenes.</summary>
    [Designer] public bool RingsOut { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            SoundMixer.Current.Adjust(_voice, _volume, _pitch);
        }
    }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            SoundMixer.Current.Adjust(_voice, _volume, _pitch);
        }
    }

    /// <summary>Stays true while the mixer is paused.</summary>
    public bool IsPlaying => SoundMixer.Current.IsPlaying(_voice);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && Owner.IsActive)
            _voice = SoundMixer.Current.Start(Clip, _volume, _pitch, Loop);
    }

    public void Stop()
    {
        if (_voice != default)
            SoundMixer.Current.Stop(_voice);
        _voice = default;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (Loop || !RingsOut)
            Stop();
    }
}
