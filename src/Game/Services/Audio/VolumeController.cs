using Game.Battle;

namespace Game.Volume;

/// <summary>Decides what is heard: a tune for the menu or the battle, and every effect that is asked for.</summary>
[AutoRegistry]
public sealed class VolumeController : VexSystemBase, ILevelStateListener
{
    [Inject] private readonly MusicSettings _musicSettings = null!;

    private readonly VexAction<IGlobalVolumeListener> _channel = GetVexAction<IGlobalVolumeListener>();

    /// <summary>Plays a sound as an effect; no sound, or one without a clip, is ignored.</summary>
    public void Play(VolumeScriptable? sound)
    {
        if (sound?.Clip is { } clip)
            PlayCustom(clip, sound.Volume, sound.DrawPitch(), sound.SkipTime);
    }

    public void PlayCustom(SoundClip clip, float volume, float pitch, float skipTime) =>
        _channel.Invoke((clip, volume, pitch, skipTime), static (l, e) => l.PlayClip(e.clip, e.volume, e.pitch, e.skipTime));

    public void PlayMenuMusic() => PlayOneOf(_musicSettings.MenuMusicList);

    public void PlayGameMusic() => PlayOneOf(_musicSettings.GameMusicList);

    public void StopMusic() => _channel.Invoke(static l => l.StopMusic());

    public void OnLevelStart(LevelSettings level) => PlayGameMusic();

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => StopMusic();

    private void PlayOneOf(VolumeScriptable[] tunes)
    {
        if (tunes.Length > 0 && Rng.Cosmetic.Pick(tunes) is { Clip: { } clip } tune)
            _channel.Invoke(l => l.PlayMusic(clip, tune.Volume, tune.Pitch));
    }
}
