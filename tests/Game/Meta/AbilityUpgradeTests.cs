/*
 * Covers ability upgrades below the window: prices, saved records, the effects of reached levels
 * and the unlocking of cards. Most tests use a made-up pebble ability from UpgradeFixture, whose
 * level entries are built as YAML by Adds. Start puts that content, and if asked a saved level, in
 * place before the game runs; Restart then shows what was really stored.
 */
using Game.AbilitySys;
using Game.CardSys;
using Game.Meta.Ability;
using Game.StatSys;

namespace Tests.Upgrades;

public sealed class AbilityUpgradeTests
{
    /// <summary>
    /// The preference key of the pebble's record, used both to plant a saved level and to read the
    /// stored text.
    /// </summary>
    private const string Key = "AbilityStatpebble";

    private static float Power => Content.Load<ParameterScriptable>("fixtures/pebble/power").GetFloat();

    /// <summary>
    /// Levels 1 to 5 add 100 money and 2 books each, giving 500 and 10. Levels 6 to 10 add 300 and
    /// 5 each, giving 2000 and 35, and level 40 costs no more than that.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0), InlineData(1, 100, 2), InlineData(5, 500, 10), InlineData(6, 800, 15)]
    [InlineData(10, 2000, 35), InlineData(40, 2000, 35)]
    public void A_price_is_the_running_total_of_the_bands_and_stops_at_the_last(int level, int money, int books)
    {
        using var game = TestGame.WithSystems(UpgradeFixture.WithPebble(), typeof(MetaAbilitySettings));
        Assert.Equal((money, books), game.Get<MetaAbilitySettings>().GetCost(level));
    }

    [Fact]
    public void A_record_is_first_written_when_it_changes_and_survives_a_restart()
    {
        using var game = Start();
        Assert.Equal((0, 3), (game.UpgradesOf().CurrentLevel, game.UpgradesOf().Books));
        // Reading the default record, level 0 with 3 books, must not write it.
        Assert.False(Prefs.HasKey(Key));

        game.UpgradesOf().AddBooks(4);
        game.UpgradesOf().LevelUp();
        game.Restart();

        // 3 + 4 = 7 books: LevelUp on the record raises the level and takes no books.
        Assert.Equal("""{"CurrentLevel":1,"Books":7}""", Prefs.GetString(Key));
        Assert.Equal((1, 7), (game.UpgradesOf().CurrentLevel, game.UpgradesOf().Books));
    }

    [Fact]
    public void An_unreadable_record_is_backed_up_and_the_others_still_load()
    {
        const string crossbow = "abilities/crossbow/ability";
        using var game = Start();
        game.UpgradesOf().LevelUp();
        var broken = AbilityStatsSystem.KeyOf(game.UpgradesOf(crossbow).Ability);
        Prefs.SetString(broken, "{ torn");

        game.Restart();

        // The torn text is kept under the backup key while the ability starts again at level 0.
        Assert.Equal("{ torn", Prefs.GetString(Prefs.BackupKey(broken)));
        Assert.Equal(0, game.UpgradesOf(crossbow).CurrentLevel);
        Assert.Equal(1, game.UpgradesOf().CurrentLevel);
    }

    [Fact]
    public void Each_reached_level_activates_once_a_run()
    {
        using var game = Start($"{Adds(0, 1)}, {Adds(1, 10)}, {Adds(3, 100)}", savedLevel: 2);
        // 50 to begin with, plus 1 and 10 for levels 0 and 1. Level 3 is above the saved 2 and
        // adds nothing yet.
        Assert.Equal(61, Power);

        game.UpgradesOf().AddBooks(1);
        // Adding books changes the record too, but must not activate reached levels again.
        Assert.Equal(61, Power);

        game.UpgradesOf().LevelUp();
        game.UpgradesOf().LevelUp();
        // Going from 2 to 4 passes level 3 and adds its 100 once.
        Assert.Equal(161, Power);

        game.Restart();
        // A new run starts from 50 and applies the reached levels afresh; adding them to the old
        // value would give 272.
        Assert.Equal(161, Power);
    }

    [Fact]
    public void A_failing_effect_is_logged_once_and_its_neighbours_still_activate_once()
    {
        using var game = Start($"{Adds(1, 1)}, {{ level: 1, abilityLevel: !BrokenLevel {{}} }}, {Adds(1, 10)}");

        game.UpgradesOf().LevelUp();
        game.UpgradesOf().AddBooks(1);

        // Both neighbours of the broken entry count, 50 + 1 + 10. The added books neither repeat
        // them nor log the failure a second time.
        Assert.Equal(61, Power);
        Assert.Single(game.Log.TakeErrors());
    }

    [Fact]
    public void Levels_out_of_order_are_a_content_error()
    {
        var content = new ContentLibrary(UpgradeFixture.WithPebble($"{Adds(3, 1)}, {Adds(1, 1)}"));
        var error = Assert.Throws<ContentException>(() => content.Load<AbilityScriptable>(UpgradeFixture.Pebble));
        Assert.Contains("lowest first", error.Message);
    }

    [Fact]
    public void A_card_is_dealt_only_from_its_unlock_level_on_and_is_never_locked_again()
    {
        using var game = TestGame.InBattle(UpgradeFixture.WithPebble(unlockLevel: 2));
        var card = Content.Load<AbilityCard>("fixtures/pebble/unlock");
        Assert.DoesNotContain(card, game.Get<CardSystem>().DrawableCards);
        game.Lose();

        game.SetCharacterLevel(2);
        game.SetCharacterLevel(3);
        // Falling back to level 1 must not lock the card, and passing 2 and 3 must not list it
        // twice.
        game.SetCharacterLevel(1);
        game.Launch();

        Assert.Single(game.Get<MetaAbilitySystem>().UnlockedCards, card);
        Assert.Contains(card, game.Get<CardSystem>().DrawableCards);
    }

    private static string Adds(int level, int power) =>
        $"{{ level: {level}, abilityLevel: "
        + $"!AbilityPropertyModifier {{ modifier: !AddModifier {{ target: ./power, add: {power} }} }} }}";

    /// <summary>
    /// A saved level of 0 plants no record at all, which the test of the first write relies on.
    /// </summary>
    private static TestGame Start(string levels = "", int savedLevel = 0) => TestGame.Start(new TestSetup
    {
        Content = UpgradeFixture.WithPebble(levels),
        Profile = savedLevel == 0 ? null : profile => profile.SetString(Key, $$"""{"CurrentLevel":{{savedLevel}},"Books":0}"""),
    });

    /// <summary>
    /// Content names this class by the tag !BrokenLevel to place a throwing effect between two
    /// working ones.
    /// </summary>
    public sealed class BrokenLevel : IAbilityLevel
    {
        public void Activate() => throw new InvalidOperationException("This level is broken.");
    }
}
