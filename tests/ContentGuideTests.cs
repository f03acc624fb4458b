/*
 * Plays through the examples in docs/content.md, so that the guide cannot drift from what the game
 * accepts. WithExamples lays the guide's YAML blocks over the shipped content; the test then
 * checks that content for errors, finds the new entries in the menus and wins the new stage.
 */
using System.Text.RegularExpressions;
using Game.AbilitySys;
using Game.Battle;

namespace Tests;

public sealed partial class ContentGuideTests
{
    /// <summary>
    /// The lazy body ends at the next fence. A heading "# in content/a.yaml" sets the patch group
    /// and "# content/a.yaml" does not; the path leaves out "content/" in both.
    /// </summary>
    [GeneratedRegex(@"```yaml\n# (?<patch>in )?content/(?<path>\S+)\n(?<yaml>.*?)```", RegexOptions.Singleline)]
    private static partial Regex Example { get; }

    [Fact]
    public void The_guides_monster_stage_ability_and_screen_work_as_written()
    {
        var content = WithExamples();
        Assert.Empty(new ContentLibrary(content).CheckEverything());
        using var game = TestGame.InMenu(new TestSetup { Content = content, Profile = profile => profile.WinLevels(20) });

        game.Click("AlmanacButton");
        game.Wait(1);
        Assert.True(game.Sees("Sow after the last frost."));
        game.Click("Almanac/Close");
        game.Click("AbilitiesTab");
        game.Click("AbilitiesPage/Sling");
        game.Click("AbilityWindow/Close");
        game.Click("BattleTab");
        game.Click("MapButton");
        game.Click("Level21");
        game.Click("Carousel/Play");
        game.WaitUntil(() => game.Battle.LevelActived);

        game.TakeCard("abilities/sling/unlock");
        // The ability just taken is the last in the list.
        var sling = game.Abilities[^1];
        new BattlePlayer(game).PlayUntil(() => game.Get<AbilityHealthSystem>().Damages.GetValueOrDefault(sling.Scriptable) > 0, 60);
        new BattlePlayer(game).PlayToEnd();

        Assert.Equal(LevelResult.Win, game.Battle.LastResult);
    }

    private static ContentSource WithExamples()
    {
        var guide = File.ReadAllText(Path.Combine(ShippedContent.RepositoryRoot, "docs", "content.md"));
        // Examples are applied in the guide's order, each on the result of those before.
        return Example.Matches(guide).Aggregate(ShippedContent.Source, (content, example) =>
        {
            var (path, yaml) = (example.Groups["path"].Value, example.Groups["yaml"].Value);
            return example.Groups["patch"].Success ? content.Patched(path, yaml) : content.With(path, yaml);
        });
    }
}
