using Game.Meta.RewardSys;

namespace Game.Meta.MailSys;

/// <summary>The words of a letter and what comes with it.</summary>
[FoundByCode]
public sealed class MailScriptable : Asset
{
    [Designer, Unique] public string GUID { get; private set; } = null!;

    [Designer] public string MailName { get; private set; } = "";

    [Designer] public string MailDesc { get; private set; } = "";

    [Designer] public IReward[] Rewards { get; private set; } = [];
}
