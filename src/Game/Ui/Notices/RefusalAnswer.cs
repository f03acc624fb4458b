namespace Game.Ui.Notices;

/// <summary>Answers a press on a control that is switched off with a shake, a sound and the reason in words.</summary>
public sealed class RefusalAnswer : Component
{
    [Designer] private readonly string _reason = "";

    protected override void OnWake() => Require<Button>().OnRefused.AddListener(Answer);

    public void Answer() => PassingNotice.Say(_reason, Owner);
}
