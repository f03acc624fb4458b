using Game.Meta.ClothSys;

namespace Game.Meta.RewardSys;

/// <summary>Equipment of random types, whose rarities a box rolls. The amount is only what previews show.</summary>
[ReflectionClass("Rewards")]
[SettingsProvider(typeof(ClothRewardData))]
public sealed class ClothReward : BaseReward
{
    [Designer] private ClothBox _clothBox = null!;

    // 0 leaves the number of items to the chances in the settings.
    [Designer] private int _garantedCount;
    [Inject] private readonly ClothSystem _clothSystem = null!;

    protected override void GetRewardsPreview(IReward.GetReward getReward) => Fill(getReward, _clothBox.Icon);

    protected override void GetRewards(IReward.GetReward getReward)
    {
        if (Settings is not ClothRewardData settings || _clothSystem.AllCloths.Count == 0)
        {
            ReportMissing("it has no settings, or there is no equipment");
            return;
        }

        var count = _garantedCount != 0 ? _garantedCount : settings.RollCount();
        for (var i = 0; i < count; i++)
        {
            var type = Rng.Play.Pick(_clothSystem.AllCloths);
            var rarity = _clothBox.GetRarity();
            var icon = type.Icons[rarity];
            getReward(icon, GetRewardPrefab())
                .Initialize(icon, 1, () => _clothSystem.AddCloth(type.GetInstance(rarity)), rarity: rarity);
        }
    }

    /// <summary>The chances of finding no item, and of finding two.</summary>
    public sealed class ClothRewardData : RewardData
    {
        [Designer] public float NoneChance { get; init; }

        [Designer] public float DoubleChance { get; init; }

        public int RollCount()
        {
            if (Rng.Play.Value <= NoneChance)
                return 0;

            return Rng.Play.Value <= DoubleChance ? 2 : 1;
        }
    }
}
