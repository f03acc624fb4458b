namespace Game.Services;

/// <summary>Lets a control post the reminder at once.</summary>
public sealed class NotificationButton : VexBehaviour
{
    [Inject] private readonly NotificationSystem _notificationSystem = null!;
    [Inject] private readonly NotificationSettings _settings = null!;

    public void Send() => _notificationSystem.CreateNotification(_settings.Notifications[0], Time.Now);
}
