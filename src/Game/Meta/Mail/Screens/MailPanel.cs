/*
 * Throws the rows away and rebuilds them from MailSystem when the panel is enabled and after each
 * collection, then signals whether anything is left to collect.
 */
using Game.Utils;

namespace Game.Meta.MailSys;

/// <summary>Lists the received letters, newest first.</summary>
public sealed class MailPanel : VexBehaviour, IMailListener
{
    [Designer] private readonly Signal _mailAvailable = new();
    [Designer] private readonly Signal _mailUnavailable = new();
    [Designer] private MailPrefab _mailPrefab = null!;
    [Designer] private Transform _content = null!;
    [Inject] private readonly MailSystem _mailSystem = null!;

    /// <summary>
    /// Letters already collected may be passed too, as MailSystem skips them. The list is refreshed
    /// through OnMailsCollected, which comes only if something was newly collected.
    /// </summary>
    public void CollectAll() => _mailSystem.Collect([.. _mailSystem.AllMails]);

    public void OnMailsCollected(IReadOnlyCollection<Mail> mail) => UpdateMails();

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateMails();
    }

    private void UpdateMails()
    {
        _content.DestroyAllChildren();
        foreach (var mail in _mailSystem.AllMails.OrderByDescending(mail => mail.SendDate))
            _mailPrefab.Instantiate(_content).Initialize(mail);

        (_mailSystem.HasUncollected ? _mailAvailable : _mailUnavailable).Invoke();
    }
}
