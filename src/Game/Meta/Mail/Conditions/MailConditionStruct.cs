namespace Game.Meta.MailSys;

/// <summary>Letters that are sent together, once, when all of their conditions hold.</summary>
public sealed class MailConditionStruct
{
    [Designer] public MailScriptable[] Mails { get; private set; } = [];

    [Designer] public IMailCondition[] Conditions { get; private set; } = [];
}
