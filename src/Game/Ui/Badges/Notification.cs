/*
 * Switches the badge's object on or off, then raises the matching signal, at each call, even when
 * the state is unchanged.
 */
namespace Game.Ui.Badges;

/// <summary>The marker of a badge.</summary>
public sealed class Notification : Component
{
    [Designer] private readonly Signal _onShow = new();
    [Designer] private readonly Signal _onHide = new();

    public void Show()
    {
        Owner.SetActive(true);
        _onShow.Invoke();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        _onHide.Invoke();
    }
}
