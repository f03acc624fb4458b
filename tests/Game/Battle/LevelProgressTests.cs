/*
 * Checks which levels are open, how levels are numbered, how stars are saved and whether level
 * content can be played. Most tests start a game through Start, with a content source and a
 * profile filled in beforehand, and then ask the level systems. Level ids count from 0 across the
 * locations, while the current stage counts from 1.
 */
using Game.Battle;
using Level;

namespace Tests.Battles;

public sealed class LevelProgressTests
{
    /// <summary>
    /// The digits are the stars of levels 0, 1 and 2. With "020" level 1 is won and comes first,
    /// followed by level 0, the first without stars, which gives "10" and stage 0 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData("000", "0", 1), InlineData("310", "012", 3), InlineData("020", "10", 1)]
    public void The_won_levels_and_then_the_first_one_without_stars_are_open(string stars, string open, int currentStage)
    {
        using var game = Start(Fixture.Content, profile =>
        {
            for (var id = 0; id < stars.Length; id++)
                profile.SetInt($"Level{id}_StarsCollected", stars[id] - '0');
        });
        var (levels, settings) = (game.Get<LevelSystem>(), game.Get<GameSettings>());

        Assert.Equal(open, string.Concat(levels.UnlockedLevels.Select(level => settings.GetLevelId(level, out _))));
        Assert.Equal(currentStage, levels.GetCurrentLevelId());
    }

    [Fact]
    public void Once_every_level_is_won_all_are_open_and_none_is_current()
    {
        using var game = Start(Fixture.Content, profile => profile.WinLevels(100));
        var levels = game.Get<LevelSystem>();

        Assert.Equal(game.Get<GameSettings>().AllLevels, levels.UnlockedLevels);
        // Stages start at 1, so 0 can stand for no current level.
        Assert.Equal(0, levels.GetCurrentLevelId());
    }

    [Fact]
    public void A_level_is_numbered_across_the_locations()
    {
        using var game = Start(Fixture.Content);
        var settings = game.Get<GameSettings>();
        var (first, second) = (settings.Levels[0].Levels, settings.Levels[1].Levels);

        // The second level of the second location follows the whole first location, hence its
        // length + 1. The tuple is evaluated from left to right, so location is already set when
        // it is read.
        Assert.Equal((first.Length + 1, 1), (settings.GetLevelId(second[1], out var location), location));
        Assert.Equal((-1, -1), (settings.GetLevelId(new LevelSettings(), out location), location));
    }

    /// <summary>
    /// Normally the higher count stays: 2 before and 1 won gives 2. Stars won while the level was
    /// fake are void once it is real, so the last case starts from 0 and a single star counts.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 3, 3), InlineData(false, false, 2, 1, 2)]
    [InlineData(true, true, 2, 1, 2), InlineData(true, false, 0, 1, 1)]
    public void The_best_stars_are_kept_unless_won_on_a_placeholder(bool wasFake, bool isFake, int before, int won, int after)
    {
        using var game = Start(Fixture.Content.Patched("levels/stage-01.yaml", $"fake: {(isFake ? "true" : "false")}"), profile =>
        {
            profile.SetInt("Level0_StarsCollected", 2);
            profile.SetInt("Level0_IsFake", wasFake ? 1 : 0);
        });
        Assert.Equal(before, game.StarsOf(0));

        game.Get<LevelSaveSystem>().OnLevelCompleted(game.Get<GameSettings>().AllLevels[0], new LevelResultArgs(won));
        Assert.Equal(after, game.StarsOf(0));

        // A restart shows that the result was stored and not just held in memory.
        game.Restart();
        Assert.Equal(after, game.StarsOf(0));
    }

    /// <summary>
    /// The patches break the level in different ways, and the text beside each must occur in the
    /// error, so rewording a message means changing it here too.
    /// </summary>
    [Theory]
    [InlineData("enemies: []", "lacks 'dummy'")]
    [InlineData("enemies: [{ enemy: fixtures/dummy, health: 59 }]", "less than its base health")]
    [InlineData("waves: []", "at least one wave")]
    [InlineData("waves: [{ enemies: [{ enemy: fixtures/dummy, count: 2 }] }, { enemies: [] }]", "at least one monster")]
    [InlineData("waves: [{ enemies: [{ enemy: fixtures/dummy, count: 2 }, { enemy: fixtures/prize, count: 0 }] }]", "count must be at least 1")]
    public void A_level_that_could_not_be_played_as_written_is_reported(string patch, string message)
    {
        var library = new ContentLibrary(BattleFixture.OneWave.Patched("levels/stage-01.yaml", patch));

        Assert.Contains(message, Assert.Throws<ContentException>(library.CheckEverything).Message);
    }

    [Fact]
    public void Every_shipped_stage_is_real_and_shows_the_health_increase_that_its_table_gives()
    {
        using var game = TestGame.Start();

        Assert.All(game.Get<GameSettings>().AllLevels, level =>
        {
            Assert.False(level.Fake);
            foreach (var entry in level.Enemies)
            {
                var shown = entry.Enemy.Enemy.Require<EnemyHealth>().BaseHealth * (1 + level.EnemyHealthModificator);
                // The margin of 1 leaves room for rounding in the table: a base of 100 with an
                // increase of 0.2 may be shown as 119 to 121.
                Assert.InRange(entry.Health, shown - 1, shown + 1);
            }
        });
    }

    private static TestGame Start(ContentSource content, Action<PreferenceStore>? profile = null) =>
        TestGame.Start(new TestSetup { Content = content, Profile = profile });
}
