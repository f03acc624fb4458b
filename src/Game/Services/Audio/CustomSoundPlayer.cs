/*
 * Plays entries of an array through VolumeController. PlayClip and ChangeClip both check the index
 * with HasEntry first, so one outside the array does nothing instead of throwing.
 */
namespace Game.Volume;

/// <summary>The sounds of one object, which scene events and animations play by index.</summary>
public sealed class CustomSoundPlayer : Component
{
    [Designer] private VolumeScriptable[] _audioSource = [];

    [Inject] private readonly VolumeController _volumeController = null!;

    [Designer] public bool PlayOnEnable { get; set; }

    public void PlayClip(int num)
    {
        if (!HasEntry(num))
            return;

        _volumeController.Play(_audioSource[num]);
    }

    public void ChangeClip(int idForChange, VolumeScriptable newVolume)
    {
        if (HasEntry(idForChange))
            _audioSource[idForChange] = newVolume;
    }

    protected override void OnEnable()
    {
        // An empty array is allowed here, because index 0 then fails HasEntry.
        if (PlayOnEnable)
            PlayClip(0);
    }

    private bool HasEntry(int index) => index >= 0 && index < _audioSource.Length;
}
