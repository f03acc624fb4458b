namespace Game.Meta.MailSys;

/// <summary>Switches an open letter's button off, and rewords it, when the letter has already been collected.</summary>
[DisableInitialize]
public sealed class MailCollectButton : VexBehaviour, IMailListener
{
    [Designer] private string _collectedText = "Collected";
    [Designer] private Label _text = null!;

    private Button _button = null!;
    private string _collectText = "";

    // A letter is chosen while its window is hidden.
    protected override bool ListensWhileHidden => true;

    public void OnMailSelected(Mail mail)
    {
        _button.Interactable = !mail.Collected;
        _text.Text = mail.Collected ? _collectedText : _collectText;
    }

    protected override void OnInitialize()
    {
        _button = Require<Button>();
        _collectText = _text.Text;
    }
}
