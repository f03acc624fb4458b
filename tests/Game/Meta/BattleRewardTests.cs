/*
 * Checks what a battle pays out on retreat, win, loss and after an advert. TenWaves defines ten
 * waves of one monster and three rewards, Gained reads what the stores received, and ClearWaves
 * brings a battle to a chosen wave. Amounts on screen and amounts stored are compared separately,
 * because showing a reward must not grant it.
 */
using Game.Battle;
using Game.Meta.RewardSys;
using static Tests.RewardFixture;

namespace Tests.Rewards;

public sealed class BattleRewardTests
{
    // Worth 100 + 50 + 20 in all.
    private static readonly ContentSource TenWaves = BattleFixture.Waves([.. Enumerable.Repeat("dummy", 10)])
        .WithPlainEconomy()
        .WithRewards(
            1,
            Counter(Money, 100),
            Counter(Energy, 10, "guaranteedAmount: 2, weight: { weight: 5 }"),
            Counter(Seeds, 1, "weight: { weight: 20 }"));

    /// <summary>
    /// The store holds 10 energy before any reward, so that is taken off; money and seeds start at
    /// 0.
    /// </summary>
    private static (int Money, int Energy, int Seeds) Gained => (Stored(Money).Value, Stored(Energy).Value - 10, Stored(Seeds).Value);

    /// <summary>
    /// Eight of ten waves are worth 136 of 170: 100 money, then 36 / 5 = 7 energy. Nine are worth
    /// 153: energy is capped at 10, and the 3 left buy no seed at 20. The 2 guaranteed energy are a
    /// minimum, not an extra.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0)]
    [InlineData(4, 68, 2, 0)]
    [InlineData(8, 100, 7, 0)]
    [InlineData(9, 100, 10, 0)]
    public void A_retreat_grants_the_share_of_the_waves_cleared_that_the_pause_menu_showed(int waves, int money, int energy, int seeds)
    {
        using var game = TestGame.InBattle(TenWaves);
        ClearWaves(game, waves);
        var shown = new[] { money, energy, seeds }.Where(amount => amount > 0);

        // Opening the menu a second time must neither list the rewards twice nor grant them.
        game.Click("PauseButton");
        game.Click("Resume");
        game.Click("PauseButton");
        Assert.Equal(shown, Scenes.Find<RewardList>()!.Amounts());
        Assert.Equal((0, 0, 0), Gained);

        // The second click must not grant the share again.
        game.DoubleClick("Retreat");
        Assert.Equal((money, energy, seeds), Gained);
        Assert.Equal(LevelResult.Leave, game.Battle.LastResult);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_win_grants_everything_at_once_and_so_may_a_loss(bool won, bool fullRewardOnFail)
    {
        var content = fullRewardOnFail ? TenWaves.Patched("settings/rewards.yaml", "fullRewardOnFail: true") : TenWaves;
        using var game = TestGame.InBattle(content);

        if (won)
            game.Win(stars: 1);
        else
            game.Lose();

        Assert.Equal((100, 10, 1), Gained);
    }

    [Fact]
    public void An_advert_watched_to_its_end_adds_the_full_list_once_even_after_a_loss_and_leaves_Continue_in_place()
    {
        using var game = TestGame.InBattle(TenWaves);
        game.Lose();
        game.Wait(3);
        var continueAt = game.Hover("Result/Continue");

        game.Click("Double");
        game.Click("CloseAdvert");
        game.Wait(5);
        // Closing the advert early adds nothing; the 2 energy are the guaranteed part of a loss
        // with no wave cleared.
        Assert.Equal((0, 2, 0), Gained);

        game.DoubleClick("Double");
        game.Wait(10);
        // The advert adds the full 100, 10 and 1 to the 2 energy already granted, and the double
        // click does not add them twice.
        Assert.Equal((100, 12, 1), Gained);
        Assert.Equal([12, 100, 1], Scenes.Find<RewardList>()!.Amounts());
        Assert.False(game.CanClick("Double"));
        Assert.Equal(continueAt, game.Hover("Result/Continue"));
    }

    private static void ClearWaves(TestGame game, int waves)
    {
        for (var wave = 0; wave < waves; wave++)
        {
            // The next monster comes after a break, so it has to be awaited; with one monster a
            // wave, killing it clears the wave.
            game.WaitForEnemies(1);
            game.Enemies[0].TryKill();
        }
    }
}
