/*
 * Follows one set of gear through equipping, merging, swapping, upgrading, a restart and
 * unequipping, all by clicks. Money, slot count and attack are known at the start, so the later
 * checks can name exact numbers. What holds before the restart is checked again after it, which
 * shows that it was saved.
 */
using Game.Meta.ClothSys;
using Game.Meta.ClothSys.UI;
using Game.StatSys;
using Game.Utils;

namespace Tests.Journeys;

public sealed class GearJourney
{
    [Fact]
    public void What_is_equipped_merged_swapped_and_upgraded_is_kept()
    {
        using var game = TestGame.InMenu(new TestSetup { Profile = profile => profile.WinLevels(1) });
        var first = game.Get<ClothSystem>().Clothes.Single();
        // Three equal items are what the merge below uses up to make one of the "fine" rarity.
        game.GiveItems(3, "crossbow-repeater");
        game.Slot("crossbow").Add(3);
        Money(game).SetValue(500);
        // Read before the test equips anything, so it is the base for both attack checks.
        var attack = (int)game.Get<CharacterStatsSystem>().CharacterStats.GetDamage();

        game.Click("GearTab");
        game.Click(TileOf(item => item == first));
        game.Click("Equip");
        game.Click("ItemWindow/Close");

        game.Click("MergeButton");
        game.Click("ConfirmMerge");
        game.Click("MergeResult/Continue");

        game.Click(TileOf(item => item.Rarity == game.Rarity("fine")));
        game.Click("Swap");
        game.Click("UpgradeButton");
        game.Click("ItemWindow/Close");
        Assert.True(game.Sees($"{attack + 2}"));

        game.Restart();
        game.WaitForScene(LoadScene.Menu);
        game.Click("GearTab");
        Assert.True(game.Sees($"{attack + 2}"));
        // With 3 added to the slot and money set to 500, 1 and 395 remain: the steps in between
        // cost 105 money.
        Assert.Equal((1, 395), (game.Slot("crossbow").Count, Money(game).Value));
        // Compared by GUID because the game has loaded its items anew since "first" was read.
        // Being the one free item, it also shows that the merged one is still equipped.
        Assert.Equal(first.GUID, Assert.Single(game.Get<ClothSystem>().FreeClothes).GUID);

        game.Click("CrossbowSlot");
        game.WaitUntil(() => game.CanClick("Unequip"));
        Assert.True(game.Sees("Clockwork Repeater") && game.Sees("Fine") && game.Sees("Lv 2"));

        game.Click("Unequip");
        game.Click("ItemWindow/Close");
        Assert.False(game.CanClick("CrossbowSlot"));
        // The item that was swapped out and the merged one are both free now; the three merged
        // items are gone.
        Assert.Equal(2, game.Get<ClothSystem>().FreeClothes.Count());
    }

    private static Storage<int> Money(TestGame game) => game.Get<CharacterStatsSettings>().MoneyStorageKey.GetStorage<int>();

    /// <summary>
    /// Tiles without an item are passed over. Single throws unless exactly one tile fits, so a
    /// click can't land on the wrong one of several.
    /// </summary>
    private static ClothVisual TileOf(Func<Cloth, bool> fits) =>
        Scenes.Find<ClothList>()!.GetAllInChildren<ClothVisual>().Single(tile => tile.Cloth is { } item && fits(item));
}
