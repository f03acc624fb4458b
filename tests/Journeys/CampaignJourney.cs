/*
 * Lets an automatic player go through the campaign with the tutorial on, spending what it wins,
 * and checks that progress is neither stuck nor too quick. The game and the player share one fixed
 * seed, so both draw from the same starting point in each run.
 */
using Game.Meta.Ability;
using Game.Meta.SlotSys;
using Harness.Campaign;

namespace Tests.Journeys;

public sealed class CampaignJourney
{
    private const int Seed = 1;
    private const int MostAttempts = 6;

    [Fact]
    public void A_new_player_who_spends_what_they_win_gets_into_the_second_location()
    {
        using var game = TestGame.Start(new TestSetup { Seed = Seed, WithTutorial = true });
        var player = new CampaignPlayer(game, Seed) { Patience = MostAttempts };

        player.PlayThrough(7);

        Assert.Equal(7, player.StagesWon);
        // The first three stages must fall at the first try; later ones may take more.
        Assert.All(player.Stages.Take(3), stage => Assert.Equal(1, stage.Attempts));
        Assert.InRange(player.Battles[0].Seconds, 90, 150);

        // The tutorial buys one of each; the rest has to be earned.
        Assert.True(game.Get<AbilityStatsSystem>().Stats.Values.Count(ability => ability.CurrentLevel > 0) > 3);
        // Slots are counted from level 2 up, so a slot still at level 1 does not count as
        // upgraded.
        Assert.True(game.Get<SlotStatsSystem>().Stats.Values.Count(slot => slot.Level > 1) > 1);
        Assert.Empty(game.Log.Warnings);
    }
}
