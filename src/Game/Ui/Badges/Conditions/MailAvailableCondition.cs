using Game.Meta.MailSys;

namespace Game.Ui.Badges;

/// <summary>Lit while a letter is waiting to be collected.</summary>
public sealed class MailAvailableCondition : ListeningCondition, IMailListener
{
    [Inject] private readonly MailSystem _mailSystem = null!;

    public void OnMailsCollected(IReadOnlyCollection<Mail> mail) => Check();

    protected override void Subscribe() => Join<IMailListener>(this);

    protected override bool IsLit() => _mailSystem.HasUncollected;
}
