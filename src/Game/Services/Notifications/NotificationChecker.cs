namespace Game.Services;

/// <summary>Lets a control or a trigger ask for permission to post notifications.</summary>
public sealed class NotificationChecker : VexBehaviour
{
    [Inject] private readonly NotificationSystem _notificationSystem = null!;

    public void CheckNotification() => _notificationSystem.TryRequestNotificationPermission();
}
