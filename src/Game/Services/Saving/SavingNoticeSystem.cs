namespace Game.Services;

/// <summary>Tells the player in the window when progress has not been saved for a while, and again once it is.</summary>
[AutoRegistry]
public sealed class SavingNoticeSystem : VexSystemBase, IUpdatable
{
    [Inject] private readonly SavingNoticeSettings _settings = null!;
    private float? _failingSince;
    private bool _isTold;
    private ReminderToast? _shown;

    public void Update()
    {
        if (!Runtime.Current.Preferences.IsFailingToSave)
        {
            _failingSince = null;
            if (_isTold)
                Show(_settings.Saved);
            _isTold = false;
            return;
        }

        // A moment's failure that the next try mends is not worth a word.
        _failingSince ??= Time.UnscaledElapsed;
        if (!_isTold && Time.UnscaledElapsed - _failingSince >= _settings.SecondsBeforeNotice)
        {
            Show(_settings.Failing);
            _isTold = true;
        }
    }

    private void Show(SavingNoticeSettings.SavingNoticeText notice)
    {
        if (_shown is { IsAlive: true })
            _shown.Dismiss();

        _shown = _settings.Toast.Instantiate().Require<ReminderToast>();
        _shown.Show(new Notification(notice.Title, notice.Text, notice.Icon, Time.Now));

        // The log alone tells nobody, but it shows afterwards that the player was told.
        Log.Info($"Told the player in the window: {notice.Title}.");
    }
}
