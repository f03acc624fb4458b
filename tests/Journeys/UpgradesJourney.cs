/*
 * Buys an upgrade and changes the skin through the menu, restarts, and expects both to be kept and
 * the upgrade to count in the next battle. Damage is read with the same arguments before and
 * after, so the two figures can be compared.
 */
using Game.StatSys;
using Game.Utils;

namespace Tests.Journeys;

public sealed class UpgradesJourney
{
    private const string Hornets = "abilities/hornets/ability";

    [Fact]
    public void An_upgrade_and_a_change_of_skin_are_kept_and_reach_the_next_battle()
    {
        using var game = TestGame.InMenu(new TestSetup { Profile = profile => profile.WinLevels(5) });
        game.SetCharacterLevel(game.UpgradesOf(Hornets).Ability.UnlockLevel);
        // The new character level opens a popup, which is closed before the tabs are used.
        game.Click("LevelUpPopup/Continue");
        game.UpgradesOf(Hornets).AddBooks(1);
        game.Purse().Add(100);
        // Taken after the gifts and before the purchase, so the check after the restart sees the
        // price alone: one book and 100 money.
        var (books, money, damage) = (game.UpgradesOf(Hornets).Books, game.Purse().Value, Damage());

        game.Click("AbilitiesTab");
        game.Click("AbilitiesPage/Hornets");
        game.Click("AbilityUpgradeButton");
        game.Click("AbilityWindow/Close");
        game.Click("SkinsTab");
        game.Click("SkinsPage/Beekeeper");

        game.Restart();
        game.WaitForScene(LoadScene.Menu);
        Assert.Equal((books - 1, money - 100), (game.UpgradesOf(Hornets).Books, game.Purse().Value));
        game.Click("AbilitiesTab");
        Assert.True(game.Sees("Lv 2"));
        game.Click("GearTab");
        Assert.Contains(Scenes.FindAll<Image>(), image => image.Owner.IsActive && image.Sprite?.ContentId == "art/skins/beekeeper");

        game.Click("BattleTab");
        game.Click("BattlePage/Play");
        game.WaitUntil(() => game.Battle.LevelActived);
        Assert.Equal(Hornets, game.Abilities[0].Scriptable.ContentId);
        Assert.True(Damage() > damage);
    }

    private static float Damage()
    {
        var forDisplay = new DynamicArguments();
        forDisplay.AddArgument(new UIEvent());
        return Content.Load<ParameterScriptable>("abilities/hornets/stats/damage").GetFloat(forDisplay);
    }
}
