using Game.Battle;
using Game.Utils;

namespace Game.Services;

/// <summary>Moves the reminder to a day from now at every start, so that it only shows after a whole day away.</summary>
[AutoRegistry]
public sealed class NotificationSystem : VexSystemBase, IInitializable, IUpdatable
{
    private const string BlockedKey = "NotificationBlocked";

    private readonly NotificationChannel _channel = new("Main_channel", "Default Channel", "Generic notifications");
    [Inject] private readonly NotificationSettings _settings = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    private IPermissionRequest? _request;

    private static INotificationService Service => Runtime.Current.Service<INotificationService>();

    public void Initialize()
    {
        Service.Initialize(_channel);
        Service.CancelAllScheduled();

        // A stage that is not in the catalogue counts as never won.
        if (_levelSystem.Levels.ContainsKey(_settings.StageForEnable) && _levelSystem.IsLevelCompleted(_settings.StageForEnable))
            TryRequestNotificationPermission();

        CreateNotification(_settings.Notifications[0], StoredDate.Plus(Time.Now, TimeSpan.FromDays(1)));
    }

    public void Update() => CheckRequestResult();

    public void CreateNotification(NotificationScriptable notificationScriptable, DateTime whenTime) => Service.Send(
        new Notification(notificationScriptable.Name, notificationScriptable.Description, notificationScriptable.IconId, whenTime),
        _channel.Id);

    /// <summary>Asks to be allowed to post notifications, unless the player has ever refused.</summary>
    public void TryRequestNotificationPermission()
    {
        if (Prefs.GetInt(BlockedKey) != 1)
            _request = Service.RequestPermission();
    }

    private void CheckRequestResult()
    {
        var status = _request?.Status ?? PermissionStatus.Pending;
        if (status == PermissionStatus.Pending)
            return;

        if (status == PermissionStatus.Denied)
            Prefs.SetInt(BlockedKey, 1);

        _request = null;
    }
}
