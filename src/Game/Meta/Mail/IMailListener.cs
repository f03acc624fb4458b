namespace Game.Meta.MailSys;

/// <summary>Hears of letters arriving, being opened and being collected.</summary>
[Listener]
public interface IMailListener
{
    /// <summary>At least one of these letters has just been collected; the others may have been before.</summary>
    void OnMailsCollected(IReadOnlyCollection<Mail> mail) { }

    void OnMailSelected(Mail mail) { }

    /// <summary>A condition has sent a letter. Daily letters are not announced.</summary>
    void OnMailCreated(Mail mail) { }
}
