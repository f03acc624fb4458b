/*
 * Checks the energy that entering a stage costs: its price, its return over time, the moment it is
 * paid and the window that offers a refill. Tests start through InMenu, which writes the stored
 * energy and the date of the last update into the profile before the game runs. From there the
 * clock, which starts at 09:00, and the saved date decide how much is caught up.
 */
using Game.Battle;
using Game.Meta.EnergySys;
using Game.Services;
using Game.Utils;
using Level.SaveSys;
using static Tests.RewardFixture;

namespace Tests.Rewards;

public sealed class EnergyTests
{
    private const string DateKey = "LastEnergyUpdateDate";

    private static int EnergyLeft => Stored(Energy).Value;

    [Fact]
    public void The_price_rises_with_the_stage_up_to_its_limit()
    {
        using var game = InMenu(energy: 10);

        // The price steps up at stages 6 and 12, and stage 40 still costs 7, which is the limit.
        Assert.Equal([5, 5, 6, 6, 7, 7], new[] { 1, 5, 6, 11, 12, 40 }.Select(game.Get<EnergySystem>().GetEnergyForLevel));
    }

    // The clock starts at 09:00.
    [Theory]
    [InlineData("03/04/2030 08:35:00", 5, "03/04/2030 08:55:00")]
    [InlineData("01/01/0001 00:00:00", 10, "03/04/2030 09:00:00")]
    [InlineData("03/05/2030 09:00:00", 3, "03/05/2030 09:00:00")]
    [InlineData("teatime", 3, "03/04/2030 09:00:00")]
    [InlineData("03/04/2100 09:00:00", 3, "03/04/2030 09:00:00")]
    public void Whole_intervals_of_time_away_are_caught_up_and_the_rest_carries_on(string savedDate, int energy, string newDate)
    {
        // An interval lasts ten minutes. From 08:35 to 09:00 two of them fit, so 3 becomes 5 and
        // the date moves to 08:55, keeping the other five minutes. A very old date fills up to 10
        // and no further. A date one day ahead is kept without a gain, while an unreadable or far
        // later one is replaced by the current time.
        using var game = InMenu(energy: 3, savedDate);

        Assert.Equal((energy, newDate), (EnergyLeft, Prefs.GetString(DateKey, "")));
    }

    [Fact]
    public void Time_at_full_energy_counts_as_soon_as_some_is_spent()
    {
        using var game = InMenu(energy: 10, "03/04/2030 07:00:00");

        // Two hours at full energy are worth twelve intervals, more than the five points just
        // spent.
        Stored(Energy).Remove(5);
        game.Step();
        Assert.Equal(10, EnergyLeft);

        // The same two hours must not be used again, so this time the energy stays at 5.
        Stored(Energy).Remove(5);
        game.Step();
        Assert.Equal(5, EnergyLeft);
    }

    [Fact]
    public void Entering_pays_the_price_of_that_level_once()
    {
        using var game = InMenu(energy: 20);
        var entry = game.Get<BattleEntry>();
        var sixth = game.Get<GameSettings>().AllLevels[5];

        // A missing level is ignored and the repeated call costs nothing, so only the price of
        // stage 6 is taken: 20 - 6 = 14.
        entry.Enter(null);
        entry.Enter(sixth);
        entry.Enter(sixth);
        game.WaitForScene(LoadScene.Battle);

        Assert.Equal((14, sixth), (EnergyLeft, game.Battle.CurrentLevel));
    }

    [Fact]
    public void Closing_while_a_battle_loads_keeps_neither_its_price_nor_a_battle_to_resume()
    {
        using var game = InMenu(energy: 20);
        game.Get<BattleEntry>().Enter(game.Get<GameSettings>().AllLevels[1]);
        game.Step();
        Assert.True(game.Get<BattleLauncher>().IsLaunching);

        // The restart comes while the launch is still under way, so the full 20 must be back and
        // no saved battle may exist.
        game.Restart();
        game.WaitForScene(LoadScene.Menu);
        Assert.Equal((20, false), (EnergyLeft, Prefs.HasKey(LevelSaveSystem.Key)));

        game.Get<BattleEntry>().Enter(game.Get<GameSettings>().AllLevels[1]);
        game.WaitForScene(LoadScene.Battle);
        game.Step();

        game.RestartIntoBattle();
        // Once the battle has begun, the price of 5 stays paid across a restart. Level ids count
        // from zero, so 1 is the second stage.
        Assert.Equal((15, 1), (EnergyLeft, game.Get<GameSettings>().GetLevelId(game.Battle.CurrentLevel!, out _)));
    }

    [Fact]
    public void Too_little_energy_opens_the_window_that_says_so_whose_advert_refills_beyond_the_maximum()
    {
        using var game = InMenu(energy: 4, "03/04/2030 08:55:00");

        game.Get<BattleEntry>().Enter(game.Get<GameSettings>().AllLevels[0]);
        game.Wait(1);
        Assert.Equal((4, false), (EnergyLeft, game.Get<BattleLauncher>().IsLaunching));
        // Half of the ten-minute interval had passed at the start, leaving a little under five
        // minutes.
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("Next in 4:5", StringComparison.Ordinal));
        Assert.True(game.Sees("Not enough energy"));

        // The advert gives 3, so 9 becomes 12, past the maximum of 10. A second reward from the
        // double click would show as 15.
        Stored(Energy).SetValue(9);
        game.DoubleClick("Refill");
        game.Wait(10);
        Assert.Equal(12, EnergyLeft);
        Assert.True(game.Sees("12/10") && game.Sees("FULL") && !game.Sees("Not enough energy"));

        game.Ads.Faults = AdFaults.Load;
        game.Click("Refill");
        game.Wait(5);
        Assert.False(game.CanClick("Refill"));

        game.Click("EnergyWindow/Close");
        // Opened by hand, the window must not repeat the complaint it showed when a level was
        // refused.
        game.Click("TopBar/Energy");
        Assert.True(game.Sees("Energy") && !game.Sees("Not enough energy"));
    }

    private static TestGame InMenu(int energy, string savedDate = "") => TestGame.InMenu(new TestSetup
    {
        Content = Fixture.Content.WithPlainEconomy(),
        Profile = profile =>
        {
            profile.SetString("Energy", $"{energy}");
            profile.SetString(DateKey, savedDate);
        },
    });
}
