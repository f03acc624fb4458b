/*
 * Checks the badges on the menu's buttons: which state lights them, which state puts them out, and
 * that they stop listening once the menu is gone. Each test opens the menu, changes items, money,
 * books or chests through the game's own systems, and asks IsLit about a button by name. Prices
 * and copies are set to the exact amount needed, so that taking one away must put the badge out.
 */
using Game.Meta.Ability;
using Game.Ui.Badges;
using Game.Ui.Meta.Level;
using static Tests.RewardFixture;

namespace Tests.Ui;

public sealed class BadgeTests : IDisposable
{
    /// <summary>
    /// Null until Start has run, so each test must call Start first; Dispose relies on it as well.
    /// </summary>
    private TestGame _game = null!;

    [Fact]
    public void The_gear_tab_is_lit_by_an_unseen_item_or_a_merge_until_both_are_dealt_with()
    {
        Start();
        LookAtTheBackpack();
        Assert.False(IsLit("GearTab"));

        var hats = _game.GiveItems(3, "hat-straw");
        Assert.True(IsLit("GearTab"));
        // The visit marks the hats as seen, so what keeps the tab lit afterwards is the possible
        // merge of three. Wearing one leaves two loose hats, too few to merge.
        LookAtTheBackpack();
        Assert.True(IsLit("GearTab") && IsLit("MergeButton"));

        _game.Wear(hats[0]);
        Assert.False(IsLit("GearTab") || IsLit("MergeButton"));

        _game.GiveItem("boots-rain");
        Assert.True(IsLit("GearTab"));
        Assert.False(IsLit("MergeButton"));
    }

    [Fact]
    public void A_slot_is_lit_only_with_an_item_its_copies_and_its_price()
    {
        Start();
        var hat = _game.GiveItem("hat-straw");
        LookAtTheBackpack();
        var slot = _game.Slot("hat");
        // Copies and money now suffice, but no hat is worn, so the badge has to stay dark.
        slot.Add(slot.NextCopies);
        Stored(Money).SetValue(slot.NextPrice);
        Assert.False(IsLit("HatSlot") || IsLit("GearTab"));

        _game.Wear(hat);
        Assert.True(IsLit("HatSlot") && IsLit("GearTab"));
        Assert.False(IsLit("BootsSlot"));

        Stored(Money).Remove(1);
        Assert.False(IsLit("HatSlot") || IsLit("GearTab"));

        Stored(Money).Add(1);
        Assert.True(IsLit("HatSlot"));
        slot.Add(-1);
        Assert.False(IsLit("HatSlot"));
    }

    [Fact]
    public void The_abilities_tab_is_lit_only_while_an_unlocked_ability_can_be_upgraded()
    {
        Start();
        var records = _game.Get<AbilityStatsSystem>().Stats.Values.ToList();
        // Splits the records by whether their ability is unlocked, so that the same number of
        // books can be given first to a locked one and then to an unlocked one.
        var unlocked = records.ToLookup(record => _game.Get<MetaAbilitySystem>().IsUnlocked(record.Ability));
        var (money, books) = _game.Get<MetaAbilitySettings>().GetCost(1);
        // Empties every record, so that only the books added below can light the tab.
        records.ForEach(record => record.SpendBooks(record.Books));
        Stored(Money).SetValue(money);

        unlocked[false].First().AddBooks(books);
        Assert.False(IsLit("AbilitiesTab"));

        unlocked[true].Last().AddBooks(books);
        Assert.True(IsLit("AbilitiesTab"));

        Stored(Money).Remove(1);
        Assert.False(IsLit("AbilitiesTab"));
    }

    [Fact]
    public void Chest_badges_lead_to_the_location_with_an_earned_chest_and_ignore_unearned_ones()
    {
        // Two stars on each of eleven stages, and every earned chest claimed but one of the second location.
        Start(profile =>
        {
            profile.WinLevels(11, stars: 2);
            for (var stage = 1; stage <= 11; stage++)
            {
                profile.SetInt($"Level{stage}Chest0", 1);
                // With stage 10 left unclaimed, one chest waits in the second location. Every
                // stage also has too few stars for a full set, so a badge that counted unearned
                // chests would stay lit.
                profile.SetInt($"Level{stage}Chest1", stage == 10 ? 0 : 1);
            }
        });
        var planet = Scenes.Find<LocationManager>()!;
        Assert.True(IsLit("PreviousLocation") && IsLit("Stages") && IsLit("MapButton"));

        // The menu opens on the third location. One step back reaches the waiting chest, where
        // neither arrow may be lit; another step back lands on the first location, where the next
        // arrow must point forward to it.
        planet.SwitchToPreviousLocation();
        Assert.False(IsLit("PreviousLocation") || IsLit("NextLocation"));

        planet.SwitchToPreviousLocation();
        Assert.True(IsLit("NextLocation"));

        planet.SwitchToNextLocation();
        _game.Click("BattlePage/HalfChest/Picture");
        Assert.False(IsLit("Stages") || IsLit("MapButton"));
    }

    [Fact]
    public void Badges_stop_listening_when_the_menu_is_left()
    {
        Start();
        // The conditions are collected while the menu exists, as they could not be found through
        // the scene after Launch has left it. Their callbacks are then replaced by a counter, and
        // changes to money and items must not reach it.
        var conditions = Scenes.FindAll<NotifiactionChecker>().SelectMany(checker => checker.Conditions).ToList();
        _game.Launch();
        var checks = 0;
        foreach (var condition in conditions)
            condition.OnCompleted = condition.OnFailed = () => checks++;

        Stored(Money).Add(1);
        _game.Wear(_game.GiveItem("hat-straw"));

        // Without this, an empty list would let the zero below pass for nothing.
        Assert.NotEmpty(conditions);
        Assert.Equal(0, checks);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Searches inactive buttons too and reads the badge's own active flag, so a badge on a hidden
    /// page still counts as lit. Single throws if no checker, or more than one, has the name.
    /// </summary>
    private static bool IsLit(string button) =>
        Scenes.FindAll<NotifiactionChecker>(includeInactive: true).Single(checker => checker.Name == button)
            .Transform.Find("Badge")!.Owner.IsActiveSelf;

    private void Start(Action<PreferenceStore>? profile = null)
    {
        _game = TestGame.InMenu(new TestSetup { Content = Fixture.Content.WithPlainEconomy(), Profile = profile });
        _game.Wait(0.5f);
    }

    /// <summary>
    /// Opening the gear tab is what counts its items as seen; the way back leaves the game on the
    /// battle tab, where later items arrive unseen.
    /// </summary>
    private void LookAtTheBackpack()
    {
        _game.Click("GearTab");
        _game.Click("BattleTab");
    }
}
