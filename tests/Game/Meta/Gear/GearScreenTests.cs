/*
 * Drives the gear tab as a player would: the backpack, the item window with its equip and upgrade
 * buttons, and the merge windows. Most tests begin with the menu's starting inventory, a single
 * crossbow that is not worn, and their expected lists and counts include it. Items are often given
 * while the tab is open, so the screen has to follow the systems behind it without being reopened.
 * Double clicks check that a press made twice acts once.
 */
using Game.Meta.CharacterSys;
using Game.Meta.ClothSys;
using Game.Meta.ClothSys.UI;
using Game.Meta.SlotSys;

namespace Tests.Gear;

public sealed class GearScreenTests
{
    /// <summary>
    /// Tiles that are doomed but still in the scene are left out, as they would spoil the counts.
    /// The list is built anew on each read, so an index is good only until the backpack changes.
    /// </summary>
    private static List<ClothVisual> Backpack =>
        [.. Scenes.Find<ClothList>()!.GetAllInChildren<ClothVisual>().Where(tile => !tile.Owner.IsDoomed)];

    [Fact]
    public void The_backpack_sorts_by_rarity_then_slot_and_pads_itself_to_twenty_tiles()
    {
        using var game = TestGame.InMenu();
        var crossbow = game.Get<ClothSystem>().Clothes.Single();
        var boots = game.GiveItem("boots-rain", "rare");
        var charm = game.Wear(game.GiveItem("charm-acorn", "epic"));
        game.Click("GearTab");
        var hat = game.GiveItem("hat-straw", "rare");
        // The hat comes before the boots although it was given later, because equal rarities are
        // ordered by slot. The worn charm is missing, and three items leave 17 empty tiles to make
        // twenty.
        Assert.Equal([hat, boots, crossbow, .. new Cloth?[17]], Backpack.Select(tile => tile.Cloth));

        game.Wear(hat);
        // Taking the charm off returns it to the backpack, where its epic rarity puts it first.
        game.Slot("charm").ChangeCloth(null);
        Assert.Equal([charm, boots, crossbow, .. new Cloth?[17]], Backpack.Select(tile => tile.Cloth));

        // With 3 + 22 = 25 items the minimum of twenty is exceeded, so no empty tile may remain.
        game.GiveItems(22, "hat-acorn");
        Assert.Equal(25, Backpack.Count);
        Assert.All(Backpack, tile => Assert.NotNull(tile.Cloth));
    }

    [Fact]
    public void An_empty_backpack_says_how_to_fill_it()
    {
        using var game = TestGame.InMenu();
        game.Click("GearTab");
        Assert.False(game.Sees("Empty for now"));

        // Wearing the only item empties the backpack, so the padding tiles must not count as
        // content.
        game.Wear(game.Get<ClothSystem>().Clothes.Single());
        Assert.True(game.Sees("Empty for now"));

        game.GiveItem("hat-straw");
        Assert.False(game.Sees("Empty for now"));
    }

    [Fact]
    public void An_item_is_new_until_it_is_opened_or_the_tab_is_left()
    {
        using var game = TestGame.InMenu();
        var hat = game.GiveItem("hat-straw", "epic");
        game.Click("GearTab");

        // The epic hat sorts first, so this opens the hat and leaves the crossbow unseen.
        game.Click(Backpack[0]);
        game.Click("ItemWindow/Close");
        Assert.Equal([hat], game.Get<ClothSystem>().Clothes.Where(item => item.Checked));
        Assert.Single(game.VisibleTexts(), "NEW");

        // Leaving the tab marks the rest as seen, and the restart shows that the marks were saved.
        game.Click("BattleTab");
        game.Restart();
        Assert.All(game.Get<ClothSystem>().Clothes, item => Assert.True(item.Checked));
    }

    [Fact]
    public void The_upgrade_is_offered_for_a_worn_item_follows_the_money_and_is_paid_once()
    {
        using var game = TestGame.InMenu(new TestSetup
        {
            Content = Fixture.Content.Patched("settings/gear.yaml", "assets: { slots: { startLevel: 3 } }"),
        });
        var money = Content.Load<StorageKey>("settings/storages/money").GetStorage<int>();
        // At level 3 an upgrade takes 120 money and 4 pieces, and both are supplied exactly. The
        // button is still refused at first because the item is not worn.
        money.SetValue(120);
        var slot = game.Slot("crossbow");
        slot.Add(4);
        game.Click("GearTab");
        game.Click(Backpack[0]);
        game.Wait(0.5f);
        Assert.Contains(game.VisibleTexts(), text => text.Contains("+2 next level"));
        Assert.False(game.CanClick("UpgradeButton"));

        game.Click("Equip");
        // One coin short must disable the button while the window stays open, and the next change
        // enables it again.
        money.SetValue(119);
        Assert.False(game.CanClick("UpgradeButton"));

        money.SetValue(120);
        game.DoubleClick("UpgradeButton");

        // Level, pieces and money change together, and the labels already show the next price of 5
        // pieces and 132 money.
        Assert.Equal((4, 0, 0), (slot.Level, slot.Count, money.Value));
        Assert.True(game.Sees("Lv 4") && game.Sees("0/5") && game.Sees("0/132") && game.Sees("Attack +8"));
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("next level"));
    }

    [Fact]
    public void An_impatient_double_click_swaps_once_and_buys_one_level()
    {
        using var game = TestGame.InMenu();
        // Money and pieces are plentiful, so a second upgrade could be paid for. Only the handling
        // of the double click can keep the level from rising by two.
        Content.Load<StorageKey>("settings/storages/money").GetStorage<int>().SetValue(100_000);
        var slot = game.Slot("crossbow");
        slot.Add(100);
        game.Wear(game.Get<ClothSystem>().Clothes.Single());
        var spare = game.GiveItem("crossbow-repeater", "rare");
        game.Click("GearTab");
        game.Click(Backpack.Single(tile => tile.Cloth == spare));
        game.Wait(0.5f);

        game.DoubleClick("EquipButton");
        game.Wait(1);
        // Another item was worn before, so a second swap could have put it back into the slot.
        Assert.Equal(spare, slot.Cloth);

        var level = slot.Level;
        game.DoubleClick("UpgradeButton");
        Assert.Equal(level + 1, slot.Level);
    }

    [Fact]
    public void The_attack_plate_follows_a_slots_level()
    {
        using var game = MenuFixture.WithStars("3");
        game.Click("GearTab");
        var score = Scenes.Find<GearScoreListener>()!.GetAllInChildren<Label>().Last();
        // The starting score depends on the content, so only the difference is checked: one level
        // adds 2.
        var before = int.Parse(score.Text, provider: null);

        // The level is raised in the system and not through a button, so the plate has to react to
        // the change itself.
        game.Get<SlotStatsSystem>().Stats.Values.First().LevelUp();

        Assert.Equal($"{before + 2}", score.Text);
    }

    [Fact]
    public void Each_merge_shows_its_own_results_only_even_after_a_double_click()
    {
        using var game = TestGame.InMenu();
        game.Click("GearTab");
        // Two kinds are merged one after the other in the same windows. Anything left from the two
        // hats of the first round would show up beside the boots of the second.
        foreach (var (type, triples) in new[] { ("hat-straw", 2), ("boots-rain", 1) })
        {
            // Three equal items are needed. Neither the lone crossbow nor the two fine hats from
            // the first round are enough.
            Assert.False(game.CanClick("MergeButton"));
            var given = game.GiveItems(3 * triples, type);
            game.Click("MergeButton");
            // Sets are compared because the order of the tiles does not matter here.
            Assert.Equal(given.ToHashSet(), ItemsIn<Game.Meta.MergeClothSys.UI.ModalWindow>().ToHashSet());

            game.DoubleClick("ConfirmMerge");
            Assert.Equal(
                Enumerable.Repeat((given[0].Scriptable, game.Rarity("fine")), triples),
                ItemsIn<Game.Meta.MergeClothSys.UI.RewardWindow>().Select(item => (item.Scriptable, item.Rarity)));
            game.Click("MergeResult/Continue");
        }

        static IEnumerable<Cloth> ItemsIn<T>() where T : Component =>
            Scenes.Find<T>()!.GetAllInChildren<ClothVisual>().Select(tile => tile.Cloth!);
    }

    [Fact]
    public void After_a_merge_the_backpack_shows_what_it_made_wherever_it_had_been_scrolled_to()
    {
        using var game = TestGame.InMenu();
        string[] types = ["apron-garden", "apron-smith", "boots-rain", "boots-spring", "charm-acorn", "charm-clover", "gloves-garden", "hat-acorn"];
        // Pairs cannot merge, so these sixteen items only make the list long enough to scroll.
        foreach (var type in types)
            game.GiveItems(2, type);

        game.GiveItems(3, "hat-straw");
        game.Click("GearTab");
        game.Wheel("Backpack/Items", -40);
        var scroll = Scenes.Find<ClothList>()!.GetInParents<ScrollView>()!;
        // Zero is the bottom of the list. Without this check the wheel might not have moved it,
        // and the end of the test would prove nothing.
        Assert.Equal(0, scroll.VerticalPosition, 0.01f);

        game.Click("MergeButton");
        game.Click("ConfirmMerge");
        game.Click("MergeResult/Continue");
        game.Wait(1);

        // Only the merged hat is fine, and it sorts to the top, so the list has to scroll back
        // from the bottom to show it.
        var made = Backpack.Single(tile => tile.Cloth?.Rarity == game.Rarity("fine"));
        Assert.True(scroll.Viewport.WorldRect.Contains(made.Box.WorldRect.Center));
    }

    [Fact]
    public void The_merge_window_lists_its_items_in_order_however_its_tiles_were_used_before()
    {
        using var game = TestGame.InMenu();
        game.Click("GearTab");

        // Six tiles are made, then two merges of fewer items leave the next free tile in the middle of the list.
        game.GiveItems(6, "hat-straw");
        game.Click("MergeButton");
        game.Click("ConfirmMerge");
        game.Click("MergeResult/Continue");
        game.GiveItems(3, "boots-rain");
        game.Click("MergeButton");
        // Closing without confirming keeps the three boots, so the last opening lists six items,
        // boots and gloves together.
        game.Click("MergeWindow/Close");
        game.GiveItems(3, "gloves-garden");
        game.Click("MergeButton");

        var shown = Scenes.Find<Game.Meta.MergeClothSys.UI.ModalWindow>()!.GetAllInChildren<ClothVisual>().Select(tile => tile.Cloth!);
        // Sequences are compared here and not sets, so a reused tile standing in the wrong place
        // fails the test.
        Assert.Equal(game.Get<Game.Meta.MergeClothSys.MergeClothSystem>().GetMergeGroups(), shown);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_button_that_adds_items_is_for_developers_only(bool isDeveloper)
    {
        using var game = TestGame.InMenu(new TestSetup { DeveloperMode = isDeveloper });
        game.Click("GearTab");

        Assert.Equal(isDeveloper, game.CanClick("AddItem"));
    }
}
