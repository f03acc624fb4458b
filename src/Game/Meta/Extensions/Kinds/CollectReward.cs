using Game.BetterConditions;
using Game.Meta.RewardSys;

namespace Game.Meta.ExtensionSys;

/// <summary>Rewards that can be claimed once.</summary>
public sealed class CollectReward : RewardExtension, ISavable
{
    private string _prefix = "";

    public event Action? Collect;

    public bool Collected { get; private set; }

    private string Key => _prefix + " CollectRewardExtension";

    public void Load(string prefix)
    {
        _prefix = prefix;
        Collected = Prefs.GetInt(Key) == 1;
    }

    /// <param name="collect">False when the caller grants the rewards itself, together with others.</param>
    public void OnCollect(bool collect)
    {
        Collected = true;
        Prefs.SetInt(Key, 1);
        if (collect)
            VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>(listener => listener.OnRewardCollect(Rewards, false));

        Collect?.Invoke();
    }
}
