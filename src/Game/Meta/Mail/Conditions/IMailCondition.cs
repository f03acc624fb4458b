using Game.BetterConditions;

namespace Game.Meta.MailSys;

/// <summary>Says whether a letter is due. It is initialised again before every check.</summary>
public interface IMailCondition : ICondition
{
    bool Check();
}
