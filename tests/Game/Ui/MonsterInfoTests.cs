/*
 * Tests the windows that tell about monsters: the info window of a stage, the gallery and the page
 * of a single monster. Three stages are patched with known monsters by the Stage helper, which
 * makes the expected lists exact. Names on screen differ from content ids, for example "Prickles"
 * for cactus. Several tests open a window for one subject and then for another, to catch contents
 * left over from the first.
 */
using Enemy;
using Game.Battle;
using Game.Meta.RewardSys;
using Game.Ui.Meta;
using static Tests.MenuFixture;
using static Tests.RewardFixture;

namespace Tests.Menu;

public sealed class MonsterInfoTests
{
    private static readonly ContentSource Stages = MenuFixture.Content
        .Patched("levels/stage-01.yaml", Stage(0, 0, "sprout", "thorn-queen", "pea", "sprout"))
        .Patched("levels/stage-02.yaml", Stage(0.25f, 0.3f, "cactus", "pea", "radish", "sprout"))
        .Patched("levels/stage-03.yaml", Stage(0, 0.3f, "mushroom"));

    [Fact]
    public void A_stages_window_lists_its_increases_and_each_ordinary_monster_once()
    {
        using var game = WithStars("33", Stages);
        game.Click("Stages");

        (int Stage, string Increases, string Row)[] requests =
        [
            (1, "", "Sproutling|Pipsqueak"),
            (2, "^Monsters have .*25%.* more health, .*hit .*30%.* harder", "Prickles|Pipsqueak|Dashroot|Sproutling"),
            (3, "^[^,]*Monsters hit .*30%", "Old Cap"),
        ];
        foreach (var (stage, increases, row) in requests)
        {
            game.Click($"Stage{stage}/Info");

            var shown = Named("StageInfoWindow/Monsters/Content").Transform.Children.Where(child => child.Owner.IsActive);
            // Children without a label count as separators and become "|". This checks the order,
            // the repeats and the dividers in one string.
            Assert.Equal(row, string.Concat(shown.Select(child => child.GetInChildren<Label>()?.Text ?? "|")));
            Assert.Equal($"Stage {stage}", TextOf("StageInfoWindow/Title"));
            Assert.Equal(increases != "", Named("Increase").IsActive);
            Assert.Matches(increases, TextOf("Increase/Text"));
            game.Click("StageInfoWindow/Close");
        }
    }

    [Fact]
    public void A_stages_window_previews_only_its_own_rewards_unstacked_and_grants_none()
    {
        using var game = WithStars("3", Stages.WithRewards(1, Counter(Money, 10), Counter(Money, 20)));
        var before = Stored(Money).Value;
        // Opens the info of the menu's current stage first, so that the window has to replace its
        // contents when stage 1 is shown.
        game.Click("Info");
        game.Click("StageInfoWindow/Close");
        game.Click("Stages");

        game.Click("Stage1/Info");

        // Two rewards of the same kind must stay as 10 and 20 and not be merged into 30.
        Assert.Equal([10, 20], Named("StageInfoWindow").GetInChildren<LevelRewardsList>()!.Amounts());
        Assert.Equal(before, Stored(Money).Value);
    }

    [Fact]
    public void The_gallery_holds_the_monsters_within_reach_and_tells_about_a_pressed_one()
    {
        using var game = WithStars("3", Stages);

        game.Click("GalleryButton");

        // Splits the pots by whether they can be pressed. One starred stage puts stages 1 and 2
        // within reach, and their four ordinary monsters come in order of first appearance.
        var pots = Named("GalleryWindow").GetAllInChildren<EnemyItem>().ToLookup(pot => pot.Require<Button>().Interactable);
        Assert.Equal(["Sproutling", "Pipsqueak", "Prickles", "Dashroot"], pots[true].Select(pot => pot.GetInChildren<Label>()!.Text));
        Assert.Equal(8, pots[false].Count());

        game.Click("Prickles");
        Assert.Equal("Prickles", TextOf("EnemyWindow/Title"));
        game.Click("EnemyWindow/Close");
        Assert.True(game.CanClick("GalleryWindow/Close"));
    }

    [Fact]
    public void A_monster_without_features_does_not_show_the_previous_ones()
    {
        using var game = WithStars("", MenuFixture.Content
            .With("plain/unit.yaml", "components: { UnitBase: {}, UnitPoolable: {}, EnemyHealth: { baseHealth: 1 } }")
            .With("plain/kind.yaml", "{ type: EnemyScriptable, guid: plain, enemy: ./unit, speedType: High }"));

        // The order of these two calls matters: barkback fills in a weakness and a feature, which
        // the plain monster must then replace with "None". The (?s) lets the pattern run across
        // line breaks.
        Assert.Matches("(?s)Speed.*Low.*Weakness.*Fire.*Feature.*Block", Describe("enemies/barkback"));
        Assert.Matches("(?s)Speed.*High.*Weakness.*None.*Feature.*None$", Describe("plain/kind"));

        static string Describe(string id)
        {
            VexEventSystem.Instance.GetVexAction<IEnemyListener>(l => l.OnEnemySelected(Engine.Content.Load<EnemyScriptable>(id)));
            return TextOf("EnemyWindow/Traits");
        }
    }

    /// <summary>
    /// Builds the YAML for a stage with one wave per name, in the given order, while the enemies
    /// list has each kind once. Invariant formatting keeps the decimal point in 0.25 whatever the
    /// machine's culture, where a comma would change the YAML. With $$, single braces are literal
    /// and double ones insert a value.
    /// </summary>
    private static string Stage(float health, float damage, params string[] kinds) => FormattableString.Invariant($$"""
        enemyHealthModificator: {{health}}
        enemyDamageModificator: {{damage}}
        enemies: [ {{string.Join(", ", kinds.Distinct().Select(kind => $"{{ enemy: enemies/{kind}, health: 9999 }}"))}} ]
        waves: [ {{string.Join(", ", kinds.Select(kind => $"{{ enemies: [ {{ enemy: enemies/{kind}, count: 1 }} ] }}"))}} ]
        """);
}
