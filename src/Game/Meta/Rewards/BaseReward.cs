/*
 * Runs a reward in a fixed order: the public overloads store the cap, initialize the reward if
 * needed, then call the kind's own protected overload, which hands tiles their icon, amount and
 * grant. The cap stays in a field, so Amount follows the latest preview or grant until the next
 * call replaces it.
 */
namespace Game.Meta.RewardSys;

/// <summary>What every kind of reward shares: the amounts, the cap, and the kind's settings.</summary>
public abstract class BaseReward : IReward, IChecked
{
    [Designer] private int _amount;
    [Designer] private int _guaranteedAmount;
    [Designer] private WeightScriptable? _weight;
    [Inject] private readonly RewardSettings _rewardSettings = null!;
    private int _cap;
    private bool _initialized;

    public virtual IWeightProvider? WeightProvider => _weight;

    public virtual int RawAmount => _amount;

    /// <summary>
    /// With an amount of 100, a cap of 0 gives 100, a cap of 30 gives 30 and a cap of 150 gives
    /// 100.
    /// </summary>
    public virtual int Amount => _cap == 0 ? _amount : Math.Min(_amount, _cap);

    public virtual int GuaranteedAmount => _guaranteedAmount;

    protected RewardData? Settings { get; private set; }

    public virtual void GetRewardsPreview(IReward.GetReward getReward, int amountCap)
    {
        _cap = amountCap;
        Initialize();
        GetRewardsPreview(getReward);
    }

    public virtual void GetRewards(IReward.GetReward getReward, int amountCap)
    {
        _cap = amountCap;
        Initialize();
        GetRewards(getReward);
    }

    public virtual void Check(ContentCheck check)
    {
        check.Require(_amount > 0, "a reward needs an amount");
        check.Require(_guaranteedAmount >= 0 && _guaranteedAmount <= _amount, "the guaranteed amount must lie within the amount");
    }

    protected virtual void OnInitialize()
    {
    }

    protected abstract void GetRewardsPreview(IReward.GetReward getReward);

    protected abstract void GetRewards(IReward.GetReward getReward);

    protected Reward GetRewardPrefab() => Settings?.OverrideRewardPrefab ?? _rewardSettings.RewardPrefab;

    /// <summary>Puts the capped amount on the icon's tile; without a grant it is a preview.</summary>
    protected void Fill(IReward.GetReward getReward, Sprite? icon, Action? grant = null) =>
        getReward(icon, GetRewardPrefab()).Initialize(icon, Amount, grant);

    protected void ReportMissing(string what) => Log.Warning($"{GetType().Name} gives nothing: {what}.");

    private void Initialize()
    {
        if (_initialized)
            return;

        // Set before the work below, so an OnInitialize that throws is not run again by the next
        // call.
        _initialized = true;
        if (_rewardSettings.TryGetRewardData(GetType(), out var data))
            Settings = data;

        // Comes after the lookup because overrides read Settings, which stays null when the
        // concrete type has no entry.
        OnInitialize();
    }
}
