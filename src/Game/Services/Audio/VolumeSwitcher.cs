namespace Game.Volume;

/// <summary>The player's sound switch.</summary>
public sealed class VolumeSwitcher : VexBehaviour
{
    /// <summary>Invoked when the scene starts muted, so that the toggle can show it.</summary>
    [Designer] public Signal Disable { get; private set; } = new();

    /// <param name="value">True mutes.</param>
    public void Switch(bool value)
    {
        Prefs.SetInt(VolumeManager.VolumeSetting, value ? 0 : 1);
        VexEventSystem.Instance.GetVexAction<IGlobalVolumeListener>(l => l.VolumeSwitched(value));
    }

    protected override void OnStart()
    {
        if (VolumeManager.IsMuted)
            Disable.Invoke();
    }
}
