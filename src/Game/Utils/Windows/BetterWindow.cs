namespace Game.Utils;

/// <summary>A window that announces its opening and closing. It starts closed, whatever the state of its object.</summary>
public sealed class BetterWindow : Component
{
    [Designer] private bool _autoOpen;
    [Designer] private bool _autoClose;
    [Designer] private Signal _onEnable = new();
    [Designer] private Signal _onDisable = new();
    private bool _opened;

    public event Action? OnEnabled;

    public event Action? OnDisabled;

    public void Open()
    {
        if (_opened)
            return;

        _opened = true;
        if (_autoOpen)
            Owner.SetActive(true);

        OnEnabled?.Invoke();
        _onEnable.Invoke();
    }

    public void Close()
    {
        if (!_opened)
            return;

        _opened = false;
        if (_autoClose)
            Owner.SetActive(false);

        OnDisabled?.Invoke();
        _onDisable.Invoke();
    }
}
