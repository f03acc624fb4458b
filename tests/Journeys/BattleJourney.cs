/*
 * Plays single battles from start to result in a complete game. One test follows a new player from
 * the consent screen into the first stage and through a restart; the others let a BattlePlayer
 * finish a stage and compare the result and stars. Each test also requires a log without warnings.
 */
using Game.Battle;
using Game.Utils;
using Game.Volume;

namespace Tests.Journeys;

public sealed class BattleJourney
{
    [Fact]
    public void The_first_start_goes_from_consent_straight_into_a_sounding_stage_1()
    {
        using var game = TestGame.Start();
        game.Wait(1);
        game.Click("Continue");

        while (Scenes.Current?.Index != LoadScene.Battle)
        {
            // Every frame on the way must belong to the loader, so a glimpse of the menu fails the
            // test.
            Assert.Equal(LoadScene.Loader, Scenes.Current?.Index);
            game.Step();
        }

        Assert.True(game.Battle.LevelActived);
        Assert.True(game.Sees("Stage 1"));
        // The lower bound rules out silence, the upper one a signal at full scale.
        Assert.InRange(Recording.Take(2).Peak, 0.02f, 0.99f);

        game.Win();
        Assert.False(Scenes.Find<VolumeManager>()!.Require<SoundSource>().IsPlaying);
        game.Restart();
        game.Wait(1);
        // Consent has been given and kept by now, so the second start leads to the menu.
        Assert.Equal(LoadScene.Menu, Scenes.Current?.Index);
        Assert.Empty(game.Log.Warnings);
    }

    [Theory]
    [InlineData(1f, 3), InlineData(0.8f, 2), InlineData(0.3f, 1)]
    public void A_stage_played_to_its_end_earns_stars_by_what_is_left_of_the_wall(float wallHealth, int stars)
    {
        using var game = TestGame.InBattle();
        game.Click("SpeedButton");

        // Watch overrides whatever damage the monsters do, so the star count depends on the given
        // share of wall health.
        new BattlePlayer(game) { Watch = () => game.SetWallHealth(wallHealth) }.PlayToEnd();
        game.Wait(4);

        Assert.Equal(LevelResult.Win, game.Battle.LastResult);
        Assert.Empty(game.Enemies);
        game.Restart();
        Assert.Equal(stars, game.StarsOf(0));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void The_last_stage_overruns_a_new_player_who_is_given_advice_and_no_star()
    {
        // Stage indexes count from 0, so this is the twentieth stage.
        const int LastStage = 19;
        using var game = TestGame.InBattle(level: LastStage);

        new BattlePlayer(game).PlayToEnd();
        game.Wait(4);

        Assert.Equal(LevelResult.Lose, game.Battle.LastResult);
        Assert.Equal(0, game.StarsOf(LastStage));
        Assert.NotNull(Scenes.Find<Game.Ui.Gameplay.BadPlayPanel>());
        Assert.Empty(game.Log.Warnings);
    }
}
