namespace Game.Utils;

/// <summary>A button whose icon flips between two sprites.</summary>
public sealed class SwitchButton : Component
{
    [Designer] private Image _icon = null!;
    [Designer] private Sprite _switchedSprite = null!;
    private Sprite? _originalSprite;
    private bool _switched;

    [Designer] public VexEvent<bool> OnSwitch { get; private set; } = new();

    public void Switch()
    {
        SwitchImage();
        OnSwitch.Invoke(_switched);
    }

    /// <summary>Flips the state and the icon without raising <see cref="OnSwitch"/>.</summary>
    public void SwitchImage()
    {
        // Noted here rather than at wake-up: a button in a hidden window may be switched before it has woken.
        if (!_switched)
            _originalSprite = _icon.Sprite;

        _switched = !_switched;
        _icon.Sprite = _switched ? _switchedSprite : _originalSprite;
    }
}
