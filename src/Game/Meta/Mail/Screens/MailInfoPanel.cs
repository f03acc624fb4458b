using Game.Meta.RewardSys;
using Game.Utils;

namespace Game.Meta.MailSys;

/// <summary>Opens the chosen letter, with a preview of what comes with it.</summary>
[DisableInitialize]
public sealed class MailInfoPanel : VexBehaviour, IMailListener
{
    [Designer] private Label _mailNameField = null!;
    [Designer] private Label _mailDescField = null!;
    [Designer] private Transform _rewardContent = null!;
    [Inject] private readonly MailSystem _mailSystem = null!;

    private RewardTray _tray = null!;
    private Mail? _mail;

    // A letter is chosen while this window is hidden.
    protected override bool ListensWhileHidden => true;

    public void OnMailSelected(Mail mail)
    {
        Require<BetterWindow>().Open();
        _mail = mail;
        _mailNameField.Text = mail.Scriptable.MailName;
        _mailDescField.Text = mail.Scriptable.MailDesc;
        _tray.Preview(mail.Scriptable.Rewards);
    }

    public void Collect()
    {
        if (_mail is not null)
            _mailSystem.Collect([_mail]);
    }

    protected override void OnInitialize() => _tray = new RewardTray(_rewardContent);
}
