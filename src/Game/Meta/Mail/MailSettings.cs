namespace Game.Meta.MailSys;

/// <summary>Which letters are sent, and when.</summary>
[AutoRegistry]
public sealed class MailSettings : Asset
{
    /// <summary>Sent in rotation, as many in 24 hours as there are.</summary>
    [Designer] public MailScriptable[] EverydayMails { get; private set; } = [];

    [Designer] public MailConditionStruct[] Mails { get; private set; } = [];
}
