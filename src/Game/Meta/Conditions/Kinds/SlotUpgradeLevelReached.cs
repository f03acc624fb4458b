using Game.Meta.SlotSys;

namespace Game.BetterConditions;

/// <summary>Met when any one equipment slot reaches a level.</summary>
public sealed class SlotUpgradeLevelReached : AmountCondition, ISlotSystemListener
{
    [Designer] private int _targetLevel;

    public override float Need => _targetLevel;

    // Not injected: a locked day's rows can ask before the condition has been initialised.
    protected override int Reached => Injector.Instance.Require<SlotStatsSystem>().Stats.Values.Max(stats => (int?)stats.Level) ?? 0;

    public override void Initialize() => VexEventSystem.Instance.GetVexAction<ISlotSystemListener>().RegistryListener(this);

    public override void Dispose() => VexEventSystem.Instance.GetVexAction<ISlotSystemListener>().RemoveListener(this);

    public void OnStatsChanged(Stats stats) => Report();
}
