/*
 * Send shows a notice that is already due at once; otherwise it keeps it in Pending and in the
 * profile, replacing any earlier one. Initialize reads it back after a restart and hooks
 * ShowWhenDue to the update event, which compares its time with the clock. A stored refusal makes
 * Show drop notices silently, though they are still kept and cleared as usual.
 */
using Game.Utils;

namespace Game.Services;

/// <summary>Keeps the one pending reminder in the profile, and shows it in the window if it falls due while the game runs.</summary>
public sealed class StandInNotifications : INotificationService, IPermissionRequest
{
    private const string PendingKey = "PendingReminder";
    private const string RefusedKey = "RemindersRefused";
    private const string ToastTemplate = "ui/reminder";

    /// <summary>What the player says when asked.</summary>
    public PermissionStatus Answer { get; set; } = PermissionStatus.Granted;

    public int TimesAsked { get; private set; }

    public Notification? Pending { get; private set; }

    PermissionStatus IPermissionRequest.Status
    {
        get
        {
            // The refusal is stored when the status is read, not when Answer is set, and a later
            // Granted does not clear it.
            if (Answer == PermissionStatus.Denied)
                Prefs.SetInt(RefusedKey, 1);

            return Answer;
        }
    }

    public void Initialize(NotificationChannel channel)
    {
        Pending = Prefs.TryGetRecord<Notification>(PendingKey, out var saved) ? saved : null;
        TimerExtension.OnUpdate += ShowWhenDue;
    }

    public void CancelAllScheduled()
    {
        Pending = null;
        Prefs.DeleteKey(PendingKey);
    }

    public IPermissionRequest RequestPermission()
    {
        TimesAsked++;
        return this;
    }

    public void Send(Notification notification, string channelId)
    {
        if (notification.FireTime <= Time.Now)
        {
            Show(notification);
            return;
        }

        Pending = notification;
        Prefs.SetRecord(PendingKey, notification);
    }

    private static void Show(Notification notification)
    {
        if (Prefs.GetInt(RefusedKey) == 0)
            Content.Load<SceneObject>(ToastTemplate).Instantiate().Require<ReminderToast>().Show(notification);
    }

    private void ShowWhenDue()
    {
        if (Pending is not { } pending || pending.FireTime > Time.Now)
            return;

        // Clearing comes first, so the next update finds nothing pending; the local still holds
        // the notice to show.
        CancelAllScheduled();
        Show(pending);
    }
}
