/*
 * Checks that each kind of reward grants what its tile shows. Offering and OfferingUnder place the
 * rewards on the first level, Offer reads them back from there, and Claim raises the collect event
 * for them. The reward window answers by showing tiles and granting their contents. The tests
 * compare the amounts and icons on the tiles with what the game's systems hold before and after.
 */
using Game.AbilitySys;
using Game.Battle;
using Game.Meta.Ability;
using Game.Meta.AvatarSys;
using Game.Meta.ClothSys;
using Game.Meta.RewardSys;
using Game.Meta.SlotSys;
using static Tests.RewardFixture;

namespace Tests.Rewards;

public sealed class RewardKindTests
{
    /// <summary>
    /// Looked up on each use, so it is found again after a restart, and also while it is hidden.
    /// </summary>
    private static UniversalRewardWindow Window => Scenes.Find<UniversalRewardWindow>(includeInactive: true)!;

    [Fact]
    public void Equal_rewards_stack_on_one_tile_that_grants_once_and_a_preview_grants_nothing()
    {
        using var game = Offering(Counter(Money, 10), "!FakeReward { icon: art/icons/gift, amount: 7 }", Counter(Money, 5));
        var shelf = new SceneObject("Shelf", Window.Transform).Transform;
        // Without stacking, the two money rewards keep a tile each, giving 10, 7 and 5. The reward
        // window does stack and shows 15 and 7.
        var tray = new RewardTray(shelf, stacks: false);

        tray.Preview(Offer(game));
        // Collecting after a preview must grant nothing, so the money is still 0 below.
        tray.Collect();
        Assert.Equal([10, 7, 5], shelf.Amounts());
        Assert.Equal(0, Stored(Money).Value);

        tray.Clear();
        Claim(game);
        // The window has already granted this tile; collecting it by hand must not pay again.
        Window.Tiles()[0].Collect(markCollected: false);
        Assert.Equal([15, 7], Window.Amounts());
        Assert.Equal(15, Stored(Money).Value);

        // A second claim pays once more but starts with fresh tiles, so the window shows 15 again
        // and not 30.
        Claim(game);
        Assert.Equal([15, 7], Window.Amounts());
        Assert.Equal(30, Stored(Money).Value);
    }

    [Fact]
    public void A_grant_that_fails_is_logged_and_costs_neither_its_tile_nor_the_others()
    {
        using var game = Offering(Counter(Money, 10), Counter(Money, 5), Counter(Energy, 2));
        // The handler throws after the money has changed. The full 15 must still be there, and the
        // energy that is next in line must be granted too.
        Stored(Money).ValueChanged += _ => throw new InvalidOperationException("torn purse");

        Claim(game);

        Assert.Equal((15, 12), (Stored(Money).Value, Stored(Energy).Value));
        Assert.Contains(game.Log.TakeErrors(), error => error.Contains("torn purse"));
    }

    /// <summary>
    /// A chance of 0 gives all books to one ability. With two abilities each share is rounded on
    /// its own, so the sum may differ from the amount: 2.5 and 2.5 become 2 and 2, 1.5 and 1.5 also
    /// become 2 and 2, while 2.1 and 4.9 become 2 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 5, new[] { 5 })]
    [InlineData(1, 0.5f, 5, new[] { 2, 2 })]
    [InlineData(1, 0.5f, 3, new[] { 2, 2 })]
    [InlineData(1, 0.3f, 7, new[] { 2, 5 })]
    public void Random_books_go_to_unlocked_abilities_in_shares_rounded_to_even(int chance, float first, int amount, int[] shares)
    {
        // The invariant format writes 0.5 with a point in any culture, as the settings text needs.
        var settings = FormattableString.Invariant($"doubleAbilityChance: {chance}, abilityDistribution: {first}");
        using var game = OfferingUnder(settings, "", $"!AbilityReward {{ amount: {amount} }}");
        var records = game.Get<AbilityStatsSystem>().Stats;
        var before = records.ToDictionary(record => record.Key, record => record.Value.Books);

        Claim(game);

        var gainers = records.Keys.Where(ability => records[ability].Books != before[ability]).ToList();
        Assert.Equal(shares, Window.Amounts());
        // Which abilities gain is random, so the gains are sorted before they are compared.
        Assert.Equal(shares, gainers.Select(ability => records[ability].Books - before[ability]).Order());
        Assert.All(gainers, ability => Assert.True(game.Get<MetaAbilitySystem>().IsUnlocked(ability)));
    }

    /// <summary>
    /// A guaranteed count of 3 wins over a certain "none". Without a guarantee the chances decide
    /// between 0, 1 and 2 items, and the amount of 9 never shows in the result.
    /// </summary>
    [Theory]
    [InlineData(3, "noneChance: 1", 3)]
    [InlineData(0, "noneChance: 1", 0)]
    [InlineData(0, "noneChance: 0", 1)]
    [InlineData(0, "doubleChance: 1", 2)]
    public void Equipment_comes_by_its_guaranteed_count_or_by_chance_whatever_the_amount(int guaranteed, string chances, int found)
    {
        var reward = $"!ClothReward {{ clothBox: meta/gear/boxes/rare, amount: 9, garantedCount: {guaranteed} }}";
        using var game = OfferingUnder("", chances, reward);
        var before = game.Get<ClothSystem>().Clothes.ToList();

        Claim(game);

        var items = game.Get<ClothSystem>().Clothes.Except(before).ToList();
        // The amounts are added up instead of counting tiles, since equal items may share one.
        Assert.Equal((found, found), (items.Count, Window.Amounts().Sum()));
        Assert.All(items, item => Assert.Contains(
            Window.Tiles(), tile => tile.Icon == item.Icon && tile.Background == item.Rarity.RewardBackground));
    }

    [Theory]
    [InlineData("!AbilityReward { ability: abilities/ember/ability, amount: 4 }", "art/icons/ability-ember")]
    [InlineData("!SlotReward { slot: meta/gear/slots/hat, amount: 2 }", "art/icons/token-hat")]
    [InlineData("!CounterReward { storageKey: settings/storages/money, amount: 5 }", "art/icons/coin")]
    [InlineData("!ProfileIconReward { avatar: meta/avatars/cat, amount: 1 }", "art/avatars/cat")]
    public void A_named_reward_shows_in_its_preview_the_icon_that_it_is_granted_with(string reward, string icon)
    {
        using var game = Offering(reward);
        // The shelf hangs below the window, so Window.Tiles() also finds the previewed tile.
        var tray = new RewardTray(new SceneObject("Shelf", Window.Transform).Transform);
        tray.Preview(Offer(game));
        var previewed = Window.Tiles().Single().Icon?.ContentId;
        // The preview has to go before the claim; otherwise Single would meet two tiles.
        tray.Clear();

        Claim(game);

        Assert.Equal((icon, icon), (previewed, Window.Tiles().Single().Icon?.ContentId));
    }

    [Fact]
    public void Named_books_tokens_and_avatars_are_kept_across_a_restart()
    {
        using var game = Offering(
            "!AbilityReward { ability: abilities/ember/ability, amount: 4 }",
            "!SlotReward { slot: meta/gear/slots/hat, amount: 2 }",
            "!SlotReward { amount: 30 }",
            "!ProfileIconReward { avatar: meta/avatars/cat, amount: 1 }");
        // Both helpers look up the systems and assets anew on each call, so they can be used
        // before and after the restart.
        int Books() => game.Get<AbilityStatsSystem>().Stats[Content.Load<AbilityScriptable>("abilities/ember/ability")].Books;
        int Tokens(string slot) => game.Get<SlotStatsSystem>().Stats[Content.Load<CharacterSlot>($"meta/gear/slots/{slot}")].Count;
        var before = (Books: Books(), Hat: Tokens("hat"), Boots: Tokens("boots"));

        Claim(game);
        game.Restart();

        // The 30 tokens without a named slot land on the boots, because these are the only
        // available slot in the settings.
        Assert.Equal((before.Books + 4, before.Hat + 2, before.Boots + 30), (Books(), Tokens("hat"), Tokens("boots")));
        Assert.Contains(Content.Load<AvatarScriptable>("meta/avatars/cat"), game.Get<AvatarSystem>().Avatars.Keys);
    }

    private static TestGame Offering(params string[] rewards) => OfferingUnder("", "", rewards);

    /// <summary>
    /// The two fragments are pasted into the braces of the settings for books and for equipment,
    /// and an empty one leaves the defaults. The coin icon is set here because the test of named
    /// rewards expects it.
    /// </summary>
    private static TestGame OfferingUnder(string books, string items, params string[] rewards) => TestGame.InMenu(new TestSetup
    {
        Content = Fixture.Content.WithPlainEconomy().WithRewards(1, rewards).Patched("settings/rewards.yaml", $$"""
            datas:
              - { rewardType: AbilityReward, rewardData: !AbilityRewardSettings { {{books}} } }
              - { rewardType: ClothReward, rewardData: !ClothRewardData { {{items}} } }
              - { rewardType: SlotReward, rewardData: !SlotRewardSettings { availableSlots: [ meta/gear/slots/boots ] } }
              - rewardType: CounterReward
                rewardData: !CounterRewardSettings { icons: [ { key: {{Money}}, icon: art/icons/coin } ] }
            """),
    });

    /// <summary>
    /// Index 0 is the level that WithRewards(1, ...) filled.
    /// </summary>
    private static IReadOnlyList<IReward> Offer(TestGame game) => game.Get<GameSettings>().AllLevels[0].Rewards;

    private static void Claim(TestGame game) =>
        VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>(listener => listener.OnRewardCollect(Offer(game), false));
}
