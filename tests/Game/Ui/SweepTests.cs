/*
 * Checks when the sweep is offered, what it costs and what it pays. WithStars opens a menu whose
 * profile holds one digit of stars for each stage. The class is itself a level listener, and once
 * registered it collects the announced automatic wins in _autoWins.
 */
using Game.Battle;
using Level;
using static Tests.RewardFixture;

namespace Tests.Rewards;

public sealed class SweepTests : ILevelStateListener
{
    private readonly List<int> _autoWins = [];

    /// <summary>
    /// "333" has the three stars but only three stages, and "2121" has four stages but no three
    /// stars.
    /// </summary>
    [Theory]
    [InlineData("333", false)]
    [InlineData("2121", false)]
    [InlineData("3111", true)]
    public void The_sweep_takes_four_won_stages_and_one_with_three_stars(string stars, bool offered)
    {
        using var game = WithStars(stars);

        Assert.Equal(offered, game.CanClick("Broom"));
    }

    [Fact]
    public void A_sweep_trades_energy_for_the_last_three_star_stages_rewards_once_a_press()
    {
        using var game = WithStars("132132");
        VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RegistryListener(this);

        // The double clicks must still count as one sweep and one reward of 55. The third sweep
        // finds no energy left and opens the energy window instead.
        game.DoubleClick("Broom");
        game.DoubleClick("RewardWindow/Continue");
        Assert.Equal((5, 55), (Stored(Energy).Value, Stored(Money).Value));

        game.Click("Broom");
        game.Click("RewardWindow/Continue");
        game.Click("Broom");
        game.Click("EnergyWindow/Close");
        Assert.Equal((0, 110), (Stored(Energy).Value, Stored(Money).Value));
        // The last 3 in "132132" is at index 4, and its win is announced with level id 5.
        Assert.Equal([5, 5], _autoWins);
    }

    void ILevelStateListener.OnLevelAutoWin(int levelId) => _autoWins.Add(levelId);

    private static TestGame WithStars(string stars) => TestGame.InMenu(new TestSetup
    {
        Content = Fixture.Content.WithPlainEconomy().WithOnMenu("Broom", "ui/rewards/sweep-button").WithRewards(5, Counter(Money, 55)),
        Profile = profile =>
        {
            foreach (var (level, digit) in stars.Index())
                profile.SetInt(LevelSaveSystem.StarsKey(level), digit - '0');
        },
    });
}
