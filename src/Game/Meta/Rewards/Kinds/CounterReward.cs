/*
 * Resolves the storage and icon of its key once, in OnInitialize, before any tile is filled. A
 * preview fills a tile without a grant, while a real reward passes a closure that adds to the
 * storage only when the tile is collected.
 */
namespace Game.Meta.RewardSys;

/// <summary>Adds to a stored number, such as money, energy or the character's experience.</summary>
[ReflectionClass("Rewards")]
[SettingsProvider(typeof(CounterRewardSettings))]
public sealed class CounterReward : BaseReward
{
    private Storage<int> _intStorage = null!;
    private Sprite? _icon;

    [Designer] public StorageKey StorageKey { get; init; } = null!;

    protected override void OnInitialize()
    {
        _intStorage = StorageKey.GetStorage<int>();
        _icon = (Settings as CounterRewardSettings)?.IconOf(StorageKey);
    }

    protected override void GetRewardsPreview(IReward.GetReward getReward) => Fill(getReward, _icon);

    protected override void GetRewards(IReward.GetReward getReward)
    {
        // Copied now because Amount follows the latest cap: a later preview under another cap
        // would otherwise change what this grant adds.
        var amount = Amount;
        Fill(getReward, _icon, () => _intStorage.Add(amount));
    }

    /// <summary>The icon of each counter.</summary>
    public sealed class CounterRewardSettings : RewardData, IChecked
    {
        [Designer] private Pair[] _icons = [];

        /// <summary>
        /// Null when no entry has the key; the tile then hides its icon image.
        /// </summary>
        public Sprite? IconOf(StorageKey key) => Array.Find(_icons, pair => pair.Key == key)?.Icon;

        void IChecked.Check(ContentCheck check) => check.Require(
            _icons.DistinctBy(pair => pair.Icon).Count() == _icons.Length, "counters that share an icon would stack on one tile");

        private sealed class Pair
        {
            [Designer] public StorageKey Key { get; init; } = null!;

            [Designer] public Sprite Icon { get; init; } = null!;
        }
    }
}
