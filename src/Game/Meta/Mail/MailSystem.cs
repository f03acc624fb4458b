/*
 * Holds the received letters in memory, grouped by template, and hands the full list to
 * MailSaveSystem after each delivery and each successful collection. Initialize must load before
 * it delivers, because Deliver ends in a save that would otherwise overwrite the stored letters. A
 * delivery makes the daily letters first, then those whose conditions hold.
 */
using Game.Meta.RewardSys;
using Game.Utils;

namespace Game.Meta.MailSys;

/// <summary>Delivers the letters that are due at start-up and at every scene change, and pays out those collected.</summary>
[AutoRegistry]
public sealed class MailSystem : VexSystemBase, IInitializable, ISceneChanged, IDisposable
{
    private const float HoursInDay = 24;
    private const int DaysDelivered = 7;

    [Inject] private readonly MailSettings _mailSettings = null!;
    [Inject] private readonly MailSaveSystem _mailSaveSystem = null!;

    private readonly OrderedDictionary<MailScriptable, List<Mail>> _mails = [];

    public IReadOnlyDictionary<MailScriptable, List<Mail>> Mails => _mails;

    /// <summary>Every received letter, template by template.</summary>
    public IEnumerable<Mail> AllMails => _mails.Values.SelectMany(mails => mails);

    public bool HasUncollected => AllMails.Any(mail => !mail.Collected);

    private IEnumerable<IMailCondition> Conditions => _mailSettings.Mails.SelectMany(entry => entry.Conditions);

    public void Initialize()
    {
        _mailSaveSystem.Load().ForEach(Add);
        Deliver();
    }

    public void OnSceneChanged() => Deliver();

    public void Collect(IReadOnlyCollection<Mail> mails)
    {
        // Mail.Collect returns false for a letter already collected, which keeps its rewards from
        // being paid twice. ToList matters: the filter changes the letters, so a lazy query would
        // come up empty when read again.
        var collected = mails.Where(mail => mail.Collect()).ToList();
        if (collected.Count == 0)
            return;

        var rewards = collected.SelectMany(mail => mail.Scriptable.Rewards).ToList();
        if (rewards.Count > 0)
            GetVexAction<IUniversalRewardListener>(listener => listener.OnRewardCollect(rewards, false));

        Save();
        GetVexAction<IMailListener>(listener => listener.OnMailsCollected(mails));
    }

    public void Dispose()
    {
        foreach (var condition in Conditions)
            condition.Dispose();
    }

    private void Deliver()
    {
        CheckDailyMails();
        // Conditions are initialised on each delivery but disposed only with the system, so
        // Initialize must bear repeated calls.
        foreach (var condition in Conditions)
            condition.Initialize();

        CheckMails();
        Save();
    }

    private void CheckDailyMails()
    {
        var rotation = _mailSettings.EverydayMails;
        // With 4 templates a letter falls due every 6 hours. An empty rotation gives an infinite
        // interval, so due becomes 0 and neither the cap nor the loop runs.
        var interval = HoursInDay / rotation.Length;
        var date = _mailSaveSystem.LastLoginDate;
        // The saved index can lie past the end once the rotation has been shortened. The inner Max
        // keeps the upper bound from being -1, on which Clamp would throw.
        var index = Math.Clamp(_mailSaveSystem.LastMailIndex, 0, Math.Max(rotation.Length - 1, 0));
        var hours = (Time.Now - date).TotalHours;
        var due = (int)MathF.Floor((float)hours / interval);

        // However long the player was away, or however far the clock ran ahead, one visit brings at most a week of letters:
        // the latest of them, and the time before them is spent.
        var most = DaysDelivered * rotation.Length;
        if (hours > (double)most * interval)
        {
            due = most;
            // With 4 templates and 200 hours away, due is capped at 28 and the date skips 5
            // intervals, or 30 hours. The loop adds 168 more, which leaves 2 hours towards the
            // next letter.
            date = StoredDate.Plus(date, TimeSpan.FromHours(Math.Floor(hours / interval - most) * interval));
        }

        for (var made = 0; made < due; made++)
        {
            date = StoredDate.Plus(date, TimeSpan.FromHours(interval));
            CreateMail(rotation[(index + due) % rotation.Length], date);
            index = (index + 1) % rotation.Length;
        }

        // The date moves by whole intervals only, so the remainder counts towards the next letter.
        _mailSaveSystem.LastMailIndex = index;
        _mailSaveSystem.LastLoginDate = date;
    }

    private void CheckMails()
    {
        foreach (var entry in _mailSettings.Mails)
        {
            // One template already marked as created holds back the whole entry. An entry without
            // conditions passes at once, since All is true for an empty array.
            if (!entry.Mails.All(_mailSaveSystem.Check) || !entry.Conditions.All(condition => condition.Check()))
                continue;

            foreach (var template in entry.Mails)
            {
                var mail = CreateMail(template, Time.Now);
                // MailSaveSystem listens to this and marks the template; without the mark the
                // entry would be sent again at the next delivery.
                GetVexAction<IMailListener>(listener => listener.OnMailCreated(mail));
            }
        }
    }

    private Mail CreateMail(MailScriptable template, DateTime date)
    {
        var mail = new Mail(template, date, collected: false);
        Add(mail);
        return mail;
    }

    private void Add(Mail mail)
    {
        if (!_mails.TryGetValue(mail.Scriptable, out var received))
            _mails.Add(mail.Scriptable, received = []);

        received.Add(mail);
    }

    private void Save() => _mailSaveSystem.Save([.. AllMails]);
}
