/*
 * Tests how skins are owned, selected, saved, won and worn. The first tests work on SkinSystem and
 * its saved record, using a patched wardrobe whose GUIDs are single letters; the later ones go
 * through the menu and real battles. Wearing prepares those battles by unlocking a skin and then
 * selecting it.
 */
using Game.Meta.SkinSys;
using Game.StatSys;
using Game.Ui.Gameplay;

namespace Tests.Upgrades;

public sealed class SkinTests
{
    private const string Key = "skins";

    /// <summary>
    /// One-letter GUIDs keep the expected records short: g is the gardener, the default skin, b the
    /// beekeeper and f the fire-keeper.
    /// </summary>
    private static readonly ContentSource Wardrobe = Fixture.Content.Patched("meta/skins.yaml", """
        assets: { gardener: { guid: g }, beekeeper: { guid: b }, fire-keeper: { guid: f } }
        """);

    [Fact]
    public void Only_owned_skins_are_selected_and_the_default_is_never_listed()
    {
        using var game = TestGame.Start(new TestSetup { Content = Wardrobe });
        var skins = game.Get<SkinSystem>();
        // Neither call may write anything: the beekeeper isn't owned yet, and the gardener is
        // owned from the start.
        skins.Select(Skin("beekeeper"));
        skins.Unlock(Skin("gardener"));
        Assert.False(Prefs.HasKey(Key));

        skins.Unlock(Skin("fire-keeper"));
        skins.Unlock(Skin("beekeeper"));

        // Skins are saved in the order they were unlocked. The default shows up as the selection
        // but not in the list, and unlocking a skin doesn't select it.
        Assert.Equal("""{"Skins":[{"SkinGUID":"f"},{"SkinGUID":"b"}],"SelectedSkin":{"SkinGUID":"g"}}""", Prefs.GetString(Key));
    }

    /// <summary>
    /// In the first record the unknown x is dropped and the default is put in front, giving "gfb".
    /// In the second the repeated b and the listed default collapse to "gb", and the unknown
    /// selection falls back to g. A record that can't be parsed leaves the default alone and is
    /// copied to the backup key.
    /// </summary>
    [Theory]
    [InlineData("""{"Skins":[{"SkinGUID":"x"},{"SkinGUID":"f"},{"SkinGUID":"b"}],"SelectedSkin":{"SkinGUID":"b"}}""", "gfb", "b")]
    [InlineData("""{"Skins":[{"SkinGUID":"b"},{"SkinGUID":"g"},{"SkinGUID":"b"}],"SelectedSkin":{"SkinGUID":"x"}}""", "gb", "g")]
    [InlineData("{}", "g", "g")]
    [InlineData("not a record", "g", "g", true)]
    public void Loading_keeps_what_it_can(string record, string owned, string selected, bool isBackedUp = false)
    {
        using var game = TestGame.Start(new TestSetup { Content = Wardrobe, Profile = profile => profile.SetString(Key, record) });
        var skins = game.Get<SkinSystem>();

        Assert.Equal(owned, string.Concat(skins.Skins.Keys.Select(skin => skin.GUID)));
        Assert.Equal(selected, skins.SelectedSkin.Scriptable.GUID);
        Assert.Equal(isBackedUp, Prefs.GetString(Prefs.BackupKey(Key)) == record);
    }

    /// <summary>
    /// The counts include the default skin, so 4 wins still give 1 and the fifth makes it 2.
    /// </summary>
    [Theory, InlineData(4, 1), InlineData(5, 2), InlineData(9, 2), InlineData(10, 3)]
    public void Stages_five_and_ten_each_win_a_skin(int stagesWon, int skins)
    {
        using var game = TestGame.InMenu(new TestSetup { Profile = profile => profile.WinLevels(stagesWon) });
        Assert.Equal(skins, game.Get<SkinSystem>().Skins.Count);
    }

    [Fact]
    public void A_skin_without_an_ability_shows_the_start_ability_of_the_settings()
    {
        var content = Fixture.Content.Patched("settings/abilities.yaml", "startAbility: abilities/mortar/ability");
        using var game = TestGame.InMenu(new TestSetup { Content = content });
        game.Click("SkinsTab");
        Assert.True(game.Sees("Mortar"));
    }

    [Theory, InlineData("gardener", "crossbow"), InlineData("beekeeper", "hornets"), InlineData("fire-keeper", "ember")]
    public void Each_skin_dresses_the_hero_and_fights_with_its_own_ability(string skin, string ability)
    {
        using var game = Wearing(skin);
        game.Launch();

        // Waiting for a wounded enemy proves that the ability really attacks, not just that it is
        // listed.
        game.WaitUntil(() => game.Enemies.Exists(enemy => enemy.HealthRemain < enemy.MaxHealth));

        // Single also fails if the settings' start ability joins the fight beside the skin's own.
        Assert.Equal($"abilities/{ability}/ability", Assert.Single(game.Abilities).Scriptable.ContentId);
        Assert.Contains(game.Hero.GetAllInChildren<SpriteRenderer>(), part => part.Sprite?.ContentId == $"art/hero/{skin}/body");
    }

    [Theory, InlineData("gardener"), InlineData("beekeeper"), InlineData("fire-keeper")]
    public void The_advice_after_a_fallen_wall_comes_from_the_skin_worn(string skin)
    {
        using var game = Wearing(skin);
        game.Launch();
        game.Lose();
        game.Wait(4);

        var advice = Scenes.Find<BadPlayPanel>()!;
        Assert.Contains(advice.GetAllInChildren<Image>(), image => image.Sprite?.ContentId == $"art/avatars/{skin}");
    }

    [Fact]
    public void A_skins_bonus_holds_once_in_every_battle_and_not_between_them()
    {
        using var game = Wearing("beekeeper");
        // Reads the content asset's current value, on which the bonus shows during a battle. A
        // bonus applied twice would exceed inBattle after the resume, and one left behind would
        // differ from plain after the defeat.
        static int Hornets() => Content.Load<ParameterScriptable>("abilities/hornets/stats/shots").GetInt();
        var plain = Hornets();

        game.Launch();
        var inBattle = Hornets();
        Assert.True(inBattle > plain);

        game.RestartIntoBattle();
        Assert.Equal(inBattle, Hornets());

        game.Lose();
        Assert.Equal(plain, Hornets());
    }

    private static SkinScriptable Skin(string name) => Content.Load<SkinScriptable>($"meta/skins/{name}");

    /// <summary>
    /// Unlock has to come first, because selecting a skin that isn't owned does nothing. For the
    /// default skin both calls change nothing.
    /// </summary>
    private static TestGame Wearing(string name)
    {
        var game = TestGame.InMenu();
        game.Get<SkinSystem>().Unlock(Skin(name));
        game.Get<SkinSystem>().Select(Skin(name));
        return game;
    }
}
