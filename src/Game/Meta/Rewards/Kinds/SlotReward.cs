using Game.Meta.SlotSys;

namespace Game.Meta.RewardSys;

/// <summary>The copies that upgrade an equipment slot: a given slot, or one drawn at random.</summary>
[ReflectionClass("Rewards")]
[SettingsProvider(typeof(SlotRewardSettings))]
public sealed class SlotReward : BaseReward
{
    [Designer] private CharacterSlot? _slot;
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;

    // The copies' icon, which their tile shows once granted; the slot's own icon stands for it while it is empty.
    protected override void GetRewardsPreview(IReward.GetReward getReward) =>
        Fill(getReward, _slot?.MiniIcon ?? Settings?.RandomIcon);

    protected override void GetRewards(IReward.GetReward getReward)
    {
        if ((_slot ?? DrawSlot()) is not { } slot)
        {
            ReportMissing("there is no slot to draw");
            return;
        }

        var copies = Amount;
        Fill(getReward, slot.MiniIcon, () => _slotStatsSystem.Stats.GetValueOrDefault(slot)?.Add(copies));
    }

    private CharacterSlot? DrawSlot() =>
        Settings is SlotRewardSettings { AvailableSlots: { Length: > 0 } slots } ? Rng.Play.Pick(slots) : null;

    /// <summary>The slots that a random reward draws from.</summary>
    public sealed class SlotRewardSettings : RewardData, IChecked
    {
        [Designer] public CharacterSlot[] AvailableSlots { get; init; } = [];

        void IChecked.Check(ContentCheck check) => check.Require(
            AvailableSlots.DistinctBy(slot => slot.MiniIcon).Count() == AvailableSlots.Length,
            "slots that share a small icon would stack on one tile");
    }
}
