/*
 * Keeps a second set of books for money, energy and gear, starting from what the game shows when
 * the ledger is made. Callers report each payment and reward as it happens, which changes the
 * ledger's totals but not the game's. Audit then adds the rewards of new character levels and
 * fails if any of the three totals differs.
 */
using Game.Battle;
using Game.Meta.ClothSys;
using Game.Meta.EnergySys;
using Game.Meta.RewardSys;
using Game.StatSys;
using Game.Ui.Meta.Level.LevelUp;

namespace Tests.Journeys;

/// <summary>What a player ought to own, worked out from the content's tables and kept apart from the game's own books.</summary>
public sealed class Ledger
{
    private readonly TestGame _game;
    private int _money;
    private int _energy;
    private int _items;
    /// <summary>
    /// The last level whose rewards are booked; level 1 itself brings none.
    /// </summary>
    private int _characterLevel = 1;

    public Ledger(TestGame game)
    {
        _game = game;
        (_money, _energy, _items) = Owned;
    }

    private StorageKey MoneyKey => _game.Get<CharacterStatsSettings>().MoneyStorageKey;

    private StorageKey EnergyKey => _game.Get<EnergySettings>().EnergyStorage;

    private (int Money, int Energy, int Items) Owned =>
        (MoneyKey.GetStorage<int>().Value, EnergyKey.GetStorage<int>().Value, _game.Get<ClothSystem>().Clothes.Count);

    /// <summary>
    /// Answers from the ledger's own energy, so a wrong booking can also lead the journey down the
    /// wrong path.
    /// </summary>
    public bool CanPayFor(int stage) => _energy >= PriceOf(stage);

    public void PayFor(int stage) => _energy -= PriceOf(stage);

    public void Refill() => _energy += _game.Get<EnergySettings>().AdAddEnergyAmount;

    public void EarnStage(int stage) => Earn(RewardShare.InFull(Stage(stage).Rewards));

    public void EarnWaves(int stage, int waves) => Earn(RewardShare.ForWaves(Stage(stage).Rewards, waves, Stage(stage).Waves.Length));

    public void EarnChests(int stage)
    {
        var shared = _game.Get<RewardSettings>().DefaultChestRewards;
        // Stars open chests in the order of the enum: two stars book the first two types, no stars
        // book nothing. Each chest holds the shared rewards and the stage's own.
        foreach (var chest in Enum.GetValues<RewardBoxType>().Take(_game.StarsOf(stage - 1)))
            Earn(RewardShare.InFull(shared.GetRewards(chest).Concat(Stage(stage).ChestRewards.GetRewards(chest))));
    }

    /// <summary>Items drop by chance, so they are booked from the tiles that a screen shows.</summary>
    public void EarnItemsOn(string screen)
    {
        // Gear is recognised by its icon, so money and energy tiles on the same screen are left
        // out.
        var icons = _game.Get<ClothSystem>().AllCloths.SelectMany(type => type.Icons.Values).ToHashSet();
        _items += Scenes.FindAll<Reward>()
            .Where(tile => tile.Owner.Path.Contains($"/{screen}/") && icons.Contains(tile.Icon!))
            .Sum(tile => tile.Amount);
    }

    /// <summary>Books the character levels gained since the last audit, and compares the totals with the game's.</summary>
    public void Audit()
    {
        // The level is raised before its rewards are looked up: going from 1 to 3 books levels 2
        // and 3. This comes before the comparison because the game has already paid them.
        while (_characterLevel < _game.Get<CharacterStatsSystem>().CharacterStats.Level)
            Earn(RewardShare.InFull(_game.Get<PlayerLevelSettings>().GetLevel(++_characterLevel).LevelUpRewards));

        Assert.Equal((_money, _energy, _items), Owned);
    }

    /// <summary>
    /// Stage numbers start at 1 and the array at 0.
    /// </summary>
    private LevelSettings Stage(int stage) => _game.Get<GameSettings>().AllLevels[stage - 1];

    private int PriceOf(int stage) => _game.Get<EnergySystem>().GetEnergyForLevel(stage);

    private void Earn(IEnumerable<RewardShare> shares)
    {
        foreach (var (reward, cap) in shares)
        {
            // A cap above 0 replaces the reward's own amount: a cap of 30 on a reward of 100 books
            // 30, a cap of 0 books 100. Rewards other than money and energy are passed over here,
            // since items are booked from the screen.
            var amount = cap > 0 ? cap : reward.RawAmount;
            if (reward is CounterReward money && money.StorageKey == MoneyKey)
                _money += amount;
            else if (reward is CounterReward energy && energy.StorageKey == EnergyKey)
                _energy += amount;
        }
    }
}
