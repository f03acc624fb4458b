namespace Game.Volume;

/// <summary>The commands that the scene's <see cref="VolumeManager"/> carries out.</summary>
[Listener]
public interface IGlobalVolumeListener
{
    void PlayClip(SoundClip clip, float volume, float pitch, float skipTime);

    void PlayMusic(SoundClip clip, float volume, float pitch);

    void VolumeSwitched(bool mute);

    void StopMusic();
}
