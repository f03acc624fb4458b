/*
 * Checks how a battle starts, ends and is scored, mostly on a level with a single wave. Tests
 * drive it through TestGame, by launching from the menu or starting inside a battle, and then win,
 * lose or leave. Results are read from the LevelController, and the Diary listener records the
 * order in which stages are announced.
 */
using Game.Battle;
using Game.Utils;

namespace Tests.Battles;

public sealed class BattleFlowTests
{
    /// <summary>
    /// Three stars need a wall without a scratch, as 0.999 already gives two. At 0.6 there are
    /// still two, at exactly 0.5 only one, and any health left at all is worth one.
    /// </summary>
    [Theory]
    [InlineData(1f, 3), InlineData(0.999f, 2), InlineData(0.6f, 2), InlineData(0.5f, 1), InlineData(0.01f, 1)]
    public void Stars_follow_the_walls_remaining_health(float health, int stars)
    {
        using var game = TestGame.InBattle(BattleFixture.OneWave);
        // Both monsters must be on the field before they are killed, so that the kill completes
        // the wave and wins the level.
        game.WaitForEnemies(2);

        game.SetWallHealth(health);
        game.KillAllEnemies();

        Assert.Equal(LevelResult.Win, game.Battle.LastResult);
        Assert.Equal(stars, game.StarsOf(0));
    }

    [Theory]
    [InlineData(LevelResult.Win, "completed"), InlineData(LevelResult.Lose, "failure"), InlineData(LevelResult.Leave, "failure")]
    public void A_battle_announces_its_stages_in_order_and_only_its_first_end(LevelResult result, string outcome)
    {
        using var game = TestGame.InMenu(new TestSetup { Content = BattleFixture.OneWave });
        var diary = new Diary(game.Battle);
        // Registered before the launch, or the preparation stages would be missed.
        VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RegistryListener(diary);
        game.Launch();
        Assert.True(game.Battle.LevelActived);

        // The order must match the numeric values of LevelResult, because the next line uses the
        // result as an index.
        Action[] ends = [() => game.Win(), game.Lose, () => game.Battle.FailLevel(exit: true)];
        ends[(int)result]();
        // Every kind of end is now tried again, including the one just used, and none may add a
        // line or change the result.
        Array.ForEach(ends, end => end());

        // The level does not yet count as active while its start is being announced. It does once
        // Launch has returned, as asserted above.
        Assert.Equal(["prepare", "prepared", "start", "started, active False", $"ended {result}", outcome, "clear"], diary.Lines);
        Assert.Equal(result, game.Battle.LastResult);
        Assert.False(game.Battle.LevelActived);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_win_kills_the_monsters_that_still_stand()
    {
        using var game = TestGame.InBattle(BattleFixture.OneWave);
        game.WaitForEnemies(2);
        // Fetched before the win, so the check below covers the monsters that stood at that
        // moment.
        var standing = game.Enemies;

        game.Win();

        Assert.All(standing, enemy => Assert.True(enemy.IsDead));
        // Monsters killed by the win itself must not earn experience.
        Assert.Equal(0, game.Get<ExperienceSystem>().CurrentExp);
    }

    [Fact]
    public void Launching_twice_starts_one_battle()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = BattleFixture.OneWave });
        // Asks for the first level, and the next call asks for the second before that battle has
        // been played. The first request must stand, with one scene and one wall.
        game.Get<BattleLauncher>().Launch(game.Get<GameSettings>().AllLevels[0]);

        game.Launch(1);

        Assert.Equal(LoadScene.Battle, Scenes.Current?.Index);
        Assert.Equal("stage-01", game.Battle.CurrentLevel?.Name);
        Assert.Single(Scenes.FindAll<WallHealth>());
    }

    /// <summary>
    /// Without developer mode the key does nothing, so the battle goes on and has no result.
    /// </summary>
    [Theory]
    [InlineData(true, Key.S, LevelResult.Win), InlineData(true, Key.F, LevelResult.Lose), InlineData(false, Key.S, null)]
    public void The_cheat_keys_need_developer_mode(bool developer, Key key, LevelResult? result)
    {
        using var game = TestGame.InBattle(new TestSetup { Content = BattleFixture.OneWave, DeveloperMode = developer });

        game.PressKey(key);

        Assert.Equal(result, game.Battle.LastResult);
    }

    /// <summary>
    /// Writes one line per announcement. The active flag is read from the controller at the moment
    /// of the call, which is why the controller is passed in.
    /// </summary>
    private sealed class Diary(LevelController controller) : ILevelStateListener
    {
        public List<string> Lines { get; } = [];

        public void OnLevelPrepare(LevelSettings level) => Lines.Add("prepare");

        public void OnLevelPrepared(LevelSettings level) => Lines.Add("prepared");

        public void OnLevelStart(LevelSettings level) => Lines.Add("start");

        public void OnLevelStarted(LevelSettings level) => Lines.Add($"started, active {controller.LevelActived}");

        public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => Lines.Add($"ended {levelResult}");

        public void OnLevelCompleted(LevelSettings level, LevelResultArgs result) => Lines.Add("completed");

        public void OnLevelFailure(LevelSettings level) => Lines.Add("failure");

        public void OnLevelClearState(LevelSettings level) => Lines.Add("clear");
    }
}
