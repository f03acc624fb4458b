namespace Game.Volume;

/// <summary>Gives every button and toggle of its scene a click, unless the control is marked silent.</summary>
public sealed class ControlSounds : Component
{
    [Designer] private readonly VolumeScriptable _button = null!;
    [Designer] private readonly VolumeScriptable _toggle = null!;
    [Inject] private readonly VolumeController _volumeController = null!;

    protected override void OnEnable() => Controls.Clicked += Play;

    protected override void OnDisable() => Controls.Clicked -= Play;

    private void Play(Control control) => _volumeController.Play(control is Toggle ? _toggle : _button);
}
