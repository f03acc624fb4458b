namespace Game.Volume;

/// <summary>Carries out the audio commands in its scene, with one source for music and as many as each effect needs.</summary>
public sealed class VolumeManager : VexBehaviour, IGlobalVolumeListener
{
    /// <summary>The preferences key of the sound switch: 1 or absent is on, 0 is muted.</summary>
    public const string VolumeSetting = "Volume";

    [Designer] private readonly bool _menuScene;
    [Designer] private readonly SoundSource _musicSource = null!;
    [Designer] private readonly SoundSource _clipSourcePrefab = null!;

    [Inject] private readonly VolumeController _volumeController = null!;

    private readonly Dictionary<SoundClip, List<SoundSource>> _audioSources = [];
    private readonly Dictionary<SoundClip, float> _audioTime = [];

    public static bool IsMuted => Prefs.GetInt(VolumeSetting, 1) == 0;

    public void PlayClip(SoundClip clip, float volume, float pitch, float skipTime)
    {
        // Paused effects would pile up and all sound at once when the sound comes back.
        if (SoundMixer.Current.IsPaused)
            return;

        var now = Time.UnscaledElapsed;
        if (_audioTime.TryGetValue(clip, out var lastPlayed) && now - lastPlayed < skipTime)
            return;

        _audioTime[clip] = now;
        Play(GetFreeSource(clip), clip, volume, pitch);
    }

    public void PlayMusic(SoundClip clip, float volume, float pitch) => Play(_musicSource, clip, volume, pitch);

    public void StopMusic() => _musicSource.Stop();

    public void VolumeSwitched(bool mute) => UpdateVolume();

    protected override void OnInitialize()
    {
        UpdateVolume();
        if (_menuScene)
            _volumeController.PlayMenuMusic();
    }

    private static void UpdateVolume() => SoundMixer.Current.IsPaused = IsMuted;

    private static void Play(SoundSource source, SoundClip clip, float volume, float pitch)
    {
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
    }

    private SoundSource GetFreeSource(SoundClip clip)
    {
        if (!_audioSources.TryGetValue(clip, out var sources))
            _audioSources[clip] = sources = [];

        foreach (var source in sources)
        {
            if (!source.IsPlaying)
                return source;
        }

        sources.Add(_clipSourcePrefab.Instantiate(Transform));
        return sources[^1];
    }
}
