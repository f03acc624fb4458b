namespace Game.Services;

/// <summary>The notice that drops in at the top of the window, and stays across scenes until it is pressed or runs out.</summary>
public sealed class ReminderToast : Component
{
    [Designer] private readonly Label _title = null!;
    [Designer] private readonly Label _text = null!;
    [Designer] private readonly Image _icon = null!;
    [Designer] private readonly float _seconds = 6;

    public void Show(Notification notification)
    {
        _title.Text = notification.Title;
        _text.Text = notification.Text;
        _icon.Sprite = Content.Find<Sprite>(notification.LargeIcon) ?? _icon.Sprite;
        Owner.KeepAcrossScenes();
        Tweens.Delay(_seconds, Dismiss, this).Unscaled();
    }

    public void Dismiss() => Owner.Destroy();
}
