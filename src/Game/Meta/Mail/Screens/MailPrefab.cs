using static System.FormattableString;

namespace Game.Meta.MailSys;

/// <summary>A row of the mailbox: a letter's title and age.</summary>
public sealed class MailPrefab : Component
{
    private const string AgePlaceholder = "{}";

    [Designer] private readonly Signal _collected = new();
    [Designer] private readonly Signal _notCollected = new();
    [Designer] private string _timeFormat = "{} ago";
    [Designer] private Label _mailNameField = null!;
    [Designer] private Label _timeField = null!;

    private Mail? _mail;

    public void Initialize(Mail mail)
    {
        _mail = mail;
        _mailNameField.Text = mail.Scriptable.MailName;
        (mail.Collected ? _collected : _notCollected).Invoke();
        // A letter dated ahead of a clock that was set back reads as just sent.
        var age = Time.Now - mail.SendDate;
        _timeField.Text = _timeFormat.Replace(AgePlaceholder, AgeText(age < TimeSpan.Zero ? TimeSpan.Zero : age));
    }

    public void Select()
    {
        if (_mail is { } mail)
            VexEventSystem.Instance.GetVexAction<IMailListener>(listener => listener.OnMailSelected(mail));
    }

    // Plain digits, whatever the culture.
    private static string AgeText(TimeSpan age) => age switch
    {
        { TotalDays: >= 1 } => Invariant($"{age.Days}d"),
        { TotalHours: >= 1 } => Invariant($"{age.Hours}h"),
        { TotalMinutes: >= 1 } => Invariant($"{age.Minutes}m"),
        _ => Invariant($"{(long)age.TotalSeconds}s"),
    };
}
