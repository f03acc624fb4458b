namespace Game.Services;

/// <summary>Shows the player a notice at a set time.</summary>
public interface INotificationService
{
    void Initialize(NotificationChannel channel);

    void CancelAllScheduled();

    IPermissionRequest RequestPermission();

    void Send(Notification notification, string channelId);
}
