/*
 * Drives the ability page and its upgrade window as a player would, by clicks and visible text,
 * and compares level, books and money afterwards. InMenu starts the game with chosen content,
 * OpenPebble sets the purse and opens the pebble's window, and Holdings reads the outcome. The
 * helpers at the end collect labels and images by the name of their owner. Several tests also call
 * Buy directly, to check the sale itself and not just the button.
 */
using Game.Meta.Ability.UI;

namespace Tests.Upgrades;

public sealed class AbilityWindowTests
{
    private const string Upgrade = "AbilityUpgradeButton";

    /// <summary>
    /// Level 1 has a hidden entry that adds a tenth to power and a visible one that changes power
    /// and reach. The text ends in a comma because UpgradeFixture.TopAtFive is joined on as the
    /// next entry.
    /// </summary>
    private const string Levels = """
        { level: 0, abilityLevel: !EmptyLevel { description: A fine pebble } },
        { level: 1, hide: true, abilityLevel: !AbilityPropertyModifier {
            modifier: !MultipleModifier { target: ./power, multiplier: 0.1 } } },
        { level: 1, abilityLevel: !AbilityPropertiesModifier { modifiers: [
            !AddGameplayModifier { scriptableParam: ./power, add: 30 },
            !AddGameplayModifier { scriptableParam: ./reach, add: -2 } ] } },
        """ + UpgradeFixture.TopAtFive;

    [Fact]
    public void The_window_previews_the_next_level_and_a_double_click_buys_it_once()
    {
        using var game = InMenu(UpgradeFixture.WithPebble(Levels));
        OpenPebble(game, money: 1000);
        game.UpgradesOf().AddBooks(20);
        game.Wait(1);
        Assert.Equal(["50 <#FF0>+ 5", "12 <#FF0>- 2"], TextsOf<AbilityStat>("Value"));
        // The hidden entry has no description row; the visible one describes both of its changes
        // in a single row.
        Assert.Equal(["A fine pebble", "Power +30, Reach -2"], TextsOf<StatVisual>("Description"));
        Assert.Equal(["check", "lock"], Marks());

        game.DoubleClick(Upgrade);
        game.Wait(1);

        // One purchase at 100 money and 2 books: 3 + 20 - 2 = 21 books and 900 money. A second
        // sale from the double click would show here.
        Assert.Equal((1, 21, 900), Holdings(game));
        // The window counts from one, so stored level 1 reads as "Level 2".
        Assert.True(game.Sees("Level 2"));
        // Power is 50 + 5 + 30 = 85 and reach is 12 - 2 = 10.
        Assert.Equal(["85", "10"], TextsOf<AbilityStat>("Value"));
        Assert.Equal(["check", "check"], Marks());
    }

    /// <summary>
    /// The first level costs 100 money and 2 books. The rows are one coin short, one book short,
    /// and able to pay but locked.
    /// </summary>
    [Theory]
    [InlineData(99, 3, 1), InlineData(100, 1, 1), InlineData(100, 3, 2)]
    public void Nothing_is_sold_short_of_money_or_books_or_while_locked(int money, int books, int unlockLevel)
    {
        using var game = InMenu(UpgradeFixture.WithPebble(unlockLevel: unlockLevel));
        OpenPebble(game, money);
        // The record starts with 3 books, so the difference is added; for 1 book that is -2.
        game.UpgradesOf().AddBooks(books - 3);
        Assert.False(game.CanClick(Upgrade));

        // Goes round the disabled button, so Buy has to refuse by itself.
        Scenes.Find<AbilityUpgradeCost>()!.Buy();

        Assert.Equal((0, books, money), Holdings(game));
    }

    [Fact]
    public void Free_upgrades_take_nothing()
    {
        using var game = InMenu(UpgradeFixture.WithPebble().Patched("settings/ability-upgrades.yaml", "freeLevelUp: true"));
        OpenPebble(game, money: 100);
        game.Click(Upgrade);
        Assert.Equal((1, 3, 100), Holdings(game));
    }

    [Fact]
    public void The_open_window_follows_money_but_not_the_books_of_another_ability()
    {
        using var game = InMenu(UpgradeFixture.WithPebble());
        OpenPebble(game, money: 0);
        // The window is already open with an empty purse, so the click below works only if the
        // button follows the new money.
        game.Purse().Add(100);
        game.UpgradesOf("abilities/mortar/ability").AddBooks(50);

        game.Click(Upgrade);

        // 3 - 2 = 1 book is left; the 50 given to the other ability do not count here.
        Assert.Equal((1, 1, 0), Holdings(game));
    }

    [Fact]
    public void Tiles_come_in_unlock_order_and_follow_unlocks_and_money_at_once()
    {
        using var game = InMenu(UpgradeFixture.WithPebble(unlockLevel: 2));
        game.Click("AbilitiesTab");
        var tiles = Scenes.Find<AbilitiesList>()!.GetAllInChildren<AbilityItem>();
        var unlockLevels = game.Get<Game.Meta.Ability.AbilityStatsSystem>().Stats.Keys.ToDictionary(a => a.Name, a => a.UnlockLevel);
        // Compares unlock levels and not names, so tiles that share a level may stand in any
        // order.
        Assert.Equal(unlockLevels.Values.Order(), tiles.Select(tile => unlockLevels[tile.Owner.Name]));

        var pebble = tiles.Single(tile => tile.Owner.Name == "Pebble");
        bool Shows(string part) => pebble.GetAllInChildren<Image>().Any(image => image.Owner.Name == part && image.Owner.IsActive);
        Assert.True(Shows("Padlock"));

        game.SetCharacterLevel(2);
        // One short of the price of 100: the padlock goes with the character level, but the arrow
        // stays away until the money is enough.
        game.Purse().SetValue(99);
        game.Step();
        Assert.Equal((false, false), (Shows("Padlock"), Shows("Arrow")));

        game.Purse().SetValue(100);
        game.Step();
        Assert.True(Shows("Arrow"));
    }

    [Fact]
    public void Upgrades_stop_at_the_last_level_and_the_button_says_so()
    {
        using var game = InMenu(UpgradeFixture.WithPebble(Levels));
        OpenPebble(game, money: 100_000);
        // Far more than five levels cost, so that nothing but the last level can end the upgrades.
        game.UpgradesOf().AddBooks(100);
        for (var level = 0; level < 5; level++)
        {
            game.Click(Upgrade);
            // A quick second click buys nothing, as the double-click test shows, so each purchase
            // gets its own second.
            game.Wait(1);
        }

        var atTop = Holdings(game);
        Assert.Equal(5, atTop.Level);
        Assert.False(game.CanClick(Upgrade));
        Assert.True(game.Sees("Top level"));
        Assert.True(game.Sees("Every upgrade"));

        // At the top a direct call must change nothing either, though money and books are
        // plentiful.
        Scenes.Find<AbilityUpgradeCost>()!.Buy();
        game.Click("AbilityWindow/Close");

        Assert.Equal(atTop, Holdings(game));
        var tile = Scenes.FindAll<AbilityItem>().Single(tile => tile.Owner.Name == "Pebble");
        Assert.Contains(tile.GetAllInChildren<Label>(), label => label.Text == "Top level");
        Assert.DoesNotContain(tile.GetAllInChildren<Image>(), image => image.Owner.Name == "Arrow" && image.Owner.IsActive);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_button_that_adds_books_is_for_developers_only(bool isDeveloper)
    {
        using var game = InMenu(UpgradeFixture.WithPebble(), isDeveloper);
        OpenPebble(game, money: 0);
        Assert.Equal(isDeveloper, game.CanClick("AddBooks"));
        if (!isDeveloper)
            return;

        game.Click("AddBooks");
        // The 3 books of a new record plus 50 from the button.
        Assert.Equal(53, game.UpgradesOf().Books);
    }

    private static TestGame InMenu(ContentSource content, bool isDeveloper = false) =>
        TestGame.InMenu(new TestSetup { Content = content, DeveloperMode = isDeveloper });

    /// <summary>
    /// The half second lets the window open, so callers can click or read it straight away.
    /// </summary>
    private static void OpenPebble(TestGame game, int money)
    {
        game.Purse().SetValue(money);
        game.Click("AbilitiesTab");
        game.Click("AbilitiesPage/Pebble");
        game.Wait(0.5f);
    }

    private static (int Level, int Books, int Money) Holdings(TestGame game) =>
        (game.UpgradesOf().CurrentLevel, game.UpgradesOf().Books, game.Purse().Value);

    private static IEnumerable<string> TextsOf<TRow>(string label) where TRow : Component =>
        PartsOf<TRow, Label>(label).Select(part => part.Text);

    private static IEnumerable<string> Marks() => PartsOf<StatVisual, Image>("Mark").Select(mark => mark.Sprite!.Name);

    /// <summary>
    /// Finds rows by component type, then parts by their owner's name. The query is lazy: it reads
    /// the scene when it is enumerated, so results must be used before the scene changes.
    /// </summary>
    private static IEnumerable<TPart> PartsOf<TRow, TPart>(string name) where TRow : Component where TPart : Component =>
        Scenes.FindAll<TRow>().SelectMany(row => row.GetAllInChildren<TPart>()).Where(part => part.Owner.Name == name);
}
