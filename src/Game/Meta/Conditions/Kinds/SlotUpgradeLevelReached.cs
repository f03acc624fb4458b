/*
 * Works out the highest slot level afresh at each stats change and reports it, so nothing needs
 * saving here.
 */
using Game.Meta.SlotSys;

namespace Game.BetterConditions;

/// <summary>Met when any one equipment slot reaches a level.</summary>
public sealed class SlotUpgradeLevelReached : AmountCondition, ISlotSystemListener
{
    [Designer] private int _targetLevel;
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;

    public override float Need => _targetLevel;

    /// <summary>
    /// The cast to int? makes Max give null instead of throwing when there are no slots, which then
    /// counts as 0.
    /// </summary>
    protected override int Reached => _slotStatsSystem.Stats.Values.Max(stats => (int?)stats.Level) ?? 0;

    public override void Initialize() => VexEventSystem.Instance.GetVexAction<ISlotSystemListener>().RegistryListener(this);

    public override void Dispose() => VexEventSystem.Instance.GetVexAction<ISlotSystemListener>().RemoveListener(this);

    public void OnStatsChanged(Stats stats) => Report();
}
