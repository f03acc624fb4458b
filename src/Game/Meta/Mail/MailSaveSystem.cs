using Game.Utils;

namespace Game.Meta.MailSys;

/// <summary>Keeps the received letters, the daily rotation's place and the once-only marks in the preferences.</summary>
[AutoRegistry]
public sealed class MailSaveSystem : VexSystemBase, IInitializable, IMailListener
{
    private const string MailsKey = "mails";
    private const string LoginDateKey = "LoginDate";
    private const string MailIndexKey = "MailIndex";

    private MailScriptable[] _mails = [];

    /// <summary>The moment up to which daily letters have been made.</summary>
    public DateTime LastLoginDate
    {
        get => StoredDate.Load(LoginDateKey, fallback: Time.Now);
        set => StoredDate.Save(LoginDateKey, value);
    }

    public int LastMailIndex
    {
        get => Prefs.GetInt(MailIndexKey);
        set => Prefs.SetInt(MailIndexKey, value);
    }

    public void Initialize() => _mails = [.. Content.LoadAll<MailScriptable>()];

    public void Save(Mail[] mails) => Prefs.SetRecord(MailsKey, new MailRecord { Mails = mails });

    /// <summary>The saved letters whose templates still exist.</summary>
    public List<Mail> Load()
    {
        List<Mail> mails = [];
        foreach (var saved in Prefs.GetRecord<MailRecord>(MailsKey).Mails.OfType<Mail>())
        {
            if (Array.Find(_mails, template => template.GUID == saved.GUID) is { } template)
                mails.Add(new Mail(template, saved.SendDate, saved.Collected));
        }

        return mails;
    }

    /// <summary>True while no condition has sent this letter.</summary>
    public bool Check(MailScriptable mail) => Prefs.GetInt(CreatedKey(mail)) == 0;

    public void OnMailCreated(Mail mail) => Prefs.SetInt(CreatedKey(mail.Scriptable), 1);

    private static string CreatedKey(MailScriptable mail) => $"mail_{mail.GUID}_created";

    private sealed class MailRecord
    {
        [Saved("mails")] public Mail?[] Mails { get; init; } = [];
    }
}
