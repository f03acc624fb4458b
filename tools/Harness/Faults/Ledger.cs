/*
 * Read adds up the holdings, the price of each recorded purchase and the negated worth of each
 * recorded claim. With 500 money, an upgrade for 200 leaves 300 held plus 200 on record, which is
 * 500 again. A claim of 100 marked as collected but not paid out would read 400. A single reading
 * therefore says little; it is the difference between two that shows a half-applied step.
 */
using Game.Battle;
using Game.Meta.Ability;
using Game.Meta.ClothSys;
using Game.Meta.EnergySys;
using Game.Meta.EventSys;
using Game.Meta.ExtensionSys;
using Game.Meta.MailSys;
using Game.Meta.RewardSys;
using Game.Meta.SlotSys;
using Game.Ui.Meta.Level.LevelUp;

namespace Harness.Faults;

/// <summary>
/// What the player holds, plus the price of all that is on record as bought, less all that is on record as claimed.
/// A whole claim or purchase leaves it as it was; half of one does not.
/// Replays, sweeps, adverts and a battle's end leave no record, so what they pay is followed apart.
/// </summary>
public sealed record Ledger(long Money, long Energy, long Books, long Tokens)
{
    /// <summary>
    /// The count of entries moves with each new record, even where the sum stays the same, so a
    /// caller can tell that something was booked.
    /// </summary>
    public static Ledger Read(out int entries)
    {
        List<Ledger> records = [.. Purchases(), .. Claims().Select(Owed)];
        entries = records.Count;
        var held = new Ledger(
            Holdings.Money.Value,
            Holdings.Energy.Value,
            Holdings.Abilities.Sum(stats => stats.Books),
            Holdings.Slots.Sum(stats => stats.Count));
        return records.Aggregate(held, (a, b) => a + b);
    }

    public static Ledger operator +(Ledger a, Ledger b) => new(a.Money + b.Money, a.Energy + b.Energy, a.Books + b.Books, a.Tokens + b.Tokens);

    public static Ledger operator -(Ledger a, Ledger b) => new(a.Money - b.Money, a.Energy - b.Energy, a.Books - b.Books, a.Tokens - b.Tokens);

    /// <summary>The items held, which claims pay by chance and so are followed apart from the rest.</summary>
    public static int Items() => Get<ClothSystem>().Clothes.Count;

    private static T Get<T>() where T : class => Injector.Instance.Require<T>();

    private static IEnumerable<Ledger> Purchases()
    {
        // Each level reached was bought separately: level 3 yields the costs of levels 1, 2 and 3,
        // and level 0 yields none.
        foreach (var level in Holdings.Abilities.SelectMany(stats => Enumerable.Range(1, stats.CurrentLevel)))
        {
            var (money, books) = Get<MetaAbilitySettings>().GetCost(level);
            yield return new(money, 0, books, 0);
        }

        foreach (var level in Holdings.Slots.SelectMany(stats => Enumerable.Range(1, stats.Level)))
            yield return new(CharacterSlot.GetPrice(level), 0, 0, CharacterSlot.GetPriceCopies(level));

        // The default of -1 matches no stage, as the ids start at 0.
        var underWay = Prefs.GetInt(Level.SaveSys.LevelSaveSystem.Key, -1);
        foreach (var (id, level) in Get<GameSettings>().AllLevels.Index())
        {
            // A battle under way has been paid for though its stage may not be completed. A
            // completed stage that is being replayed still counts once.
            if (id == underWay || Get<LevelSystem>().IsLevelCompleted(level))
                yield return new(0, Get<EnergySystem>().GetEnergyForLevel(id + 1), 0, 0);
        }
    }

    /// <summary>
    /// The last source runs from player level 1 to the last level paid out. Level 1 is counted even
    /// when nothing is stored, which shifts all readings alike and so cancels out between two of
    /// them.
    /// </summary>
    private static IEnumerable<IReward> Claims() =>
    [
        .. Get<GameSettings>().AllLevels.Index().SelectMany(stage => ClaimsOf(stage.Item, stage.Index + 1)),
        .. Get<MailSystem>().AllMails.Where(mail => mail.Collected).SelectMany(mail => mail.Scriptable.Rewards),
        .. Get<EventSystem>().ActiveEvents.OfType<DailyEvent>().SelectMany(ClaimsOf),
        .. Enumerable.Range(1, Prefs.GetInt(Veteran.PaidLevelKey, 1))
            .SelectMany(level => Get<PlayerLevelSettings>().GetLevel(level).LevelUpRewards),
    ];

    private static IEnumerable<IReward> ClaimsOf(LevelSettings level, int number) =>
    [
        .. Get<LevelSystem>().IsLevelCompleted(level) ? level.Rewards : [],
        .. Enum.GetValues<RewardBoxType>()
            .Where(chest => Prefs.GetInt($"Level{number}Chest{(int)chest}") == 1)
            .SelectMany(chest => LevelChestRewards.RewardsOf(level, chest, Get<RewardSettings>())),
    ];

    /// <summary>
    /// A mission without a claim, or an event without progress prizes, contributes nothing.
    /// </summary>
    private static IEnumerable<IReward> ClaimsOf(DailyEvent daily) =>
    [
        .. daily.Missions.Select(MissionClaims.GetCollectReward).SelectMany(claim => claim is { Collected: true } ? claim.Rewards : []),
        .. daily.GetExtension<EventProgressRewards>()?.Rewards.Where(prize => prize.Collected).Select(prize => prize.Reward) ?? [],
    ];

    /// <summary>
    /// Amounts are negative, so that adding a claim takes it off. Counters are told apart by their
    /// storage; one that is neither money nor energy falls through to zero, as do rewards of other
    /// kinds.
    /// </summary>
    private static Ledger Owed(IReward reward) => reward switch
    {
        CounterReward counter when counter.StorageKey.GetStorage<int>() == Holdings.Money => new(-reward.RawAmount, 0, 0, 0),
        CounterReward counter when counter.StorageKey.GetStorage<int>() == Holdings.Energy => new(0, -reward.RawAmount, 0, 0),
        AbilityReward => new(0, 0, -reward.RawAmount, 0),
        SlotReward => new(0, 0, 0, -reward.RawAmount),
        _ => new(0, 0, 0, 0),
    };
}
