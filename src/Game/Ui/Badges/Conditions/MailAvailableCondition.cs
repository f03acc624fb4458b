using Game.Meta.MailSys;

namespace Game.Ui.Badges;

/// <summary>Lit while a letter is waiting to be collected.</summary>
public sealed class MailAvailableCondition : NotificationCondition, IMailListener
{
    [Inject] private readonly MailSystem _mailSystem = null!;

    public override void Initialize()
    {
        VexEventSystem.Instance.GetVexAction<IMailListener>().RegistryListener(this);
        Injector.Instance.RegistryInjection(this);
    }

    public override void Destroy() => VexEventSystem.Instance.GetVexAction<IMailListener>().RemoveListener(this);

    public void OnMailsCollected(IReadOnlyCollection<Mail> mail) => Check();

    protected override bool IsLit() => _mailSystem.HasUncollected;
}
