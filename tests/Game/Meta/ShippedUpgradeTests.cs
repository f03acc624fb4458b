/*
 * Upgrades abilities level by level and measures battles before and after each purchase, and again
 * after some restarts. The theory takes its ability names from ShippedCardTests, looks up what
 * each listed level should improve in Promises, and adds the Stronger check to every level. Fight
 * starts a battle for one promise and turns it into an Outcome, which the promise then reduces to
 * a single number to compare. Two further tests cover how upgrades carry into a battle and that
 * they cost something.
 */
using Game.AbilitySys;
using Game.Meta.Ability;
using Game.Utils;
using Tests.Modificators;
using static Tests.Modificators.Promise;

namespace Tests.Upgrades;

/// <summary>Buys every upgrade level of the game and compares a live fight after it with the same fight before it.</summary>
public sealed class ShippedUpgradeTests
{
    /// <summary>What each listed level's text promises, by ability and level, beyond the damage that every level adds.</summary>
    private static readonly Dictionary<(string, int), Promise> Promises = new()
    {
        [("crossbow", 1)] = ShorterReload,
        [("crossbow", 3)] = MoreHits,
        [("crossbow", 5)] = Deals("crossbow/mastery/damage", inPlaceOf: "crossbow/cards/damage"),
        [("crossbow", 7)] = new(fight => fight.GroundGained),
        [("crossbow", 9)] = More("bolt"),
        [("mortar", 1)] = WiderBlasts,
        [("mortar", 3)] = Inflicts("burning"),
        [("mortar", 5)] = Deals("mortar/mastery/skip-shot"),
        [("mortar", 7)] = MoreShots,
        [("mortar", 9)] = More("shrapnel"),
        [("sun-lens", 1)] = MoreShots,
        [("sun-lens", 3)] = new(fight => fight.BeamWidth),
        [("sun-lens", 5)] = Deals("sun-lens/mastery/flare"),
        [("sun-lens", 7)] = Deals("sun-lens/mastery/damage", inPlaceOf: "sun-lens/cards/damage"),
        [("sun-lens", 9)] = More("ray"),
        [("hornets", 1)] = MoreShots,
        [("hornets", 3)] = ShorterReload,
        [("hornets", 5)] = Deals("hornets/mastery/swarm", inPlaceOf: "hornets/cards/swarm"),
        [("hornets", 7)] = Inflicts("mired"),
        [("hornets", 9)] = More("hornet") with { Health = 1 },
        [("coil", 1)] = ShorterReload,
        [("coil", 3)] = Inflicts("stunned") with { Seconds = 40 },
        [("coil", 5)] = Deals("coil/mastery/damage", inPlaceOf: "coil/cards/damage"),
        [("coil", 7)] = MoreShots,
        [("coil", 9)] = More("arc"),
        [("storm", 1)] = WiderBlasts,
        [("storm", 3)] = Deals("storm/mastery/cloudburst"),
        [("storm", 5)] = Inflicts("burning"),
        [("storm", 7)] = MoreShots,
        [("storm", 9)] = More("spark-ball"),
        [("mire", 1)] = new(fight => fight.Blasts),
        [("mire", 3)] = WiderBlasts,
        [("mire", 5)] = Deals("mire/mastery/damage", inPlaceOf: "mire/cards/damage"),
        [("mire", 7)] = Deals("mire/mastery/swampland"),
        [("mire", 9)] = More("puddle"),
        [("ember", 1)] = new(fight => fight.StateSeconds),
        [("ember", 3)] = MoreHits,
        [("ember", 5)] = Deals("ember/mastery/furnace"),
        [("ember", 7)] = More("fireball"),
        [("ember", 9)] = More("cinder"),
    };

    /// <summary>
    /// Applied to every level, listed or not. With a factor of 1.03, a measure of 200 before the
    /// purchase has to rise above about 206 after it.
    /// </summary>
    private static readonly Promise Stronger = HarderHits with { Factor = 1.03f, Seconds = 2 };

    [Theory, MemberData(nameof(ShippedCardTests.Abilities), MemberType = typeof(ShippedCardTests))]
    public void Every_level_keeps_its_promise_when_bought_and_after_a_restart(string name)
    {
        var id = $"abilities/{name}/ability";
        // Critical hits are left out because chance could hide or fake a gain as small as three
        // percent.
        using var game = TestGame.InMenu(new TestSetup { Content = FiringRange.WithoutCriticalHits });
        var entries = game.UpgradesOf(id).Ability.Levels;
        var shown = entries.Where(entry => entry is { Hide: false, AbilityLevel: not EmptyLevel });
        var listed = shown.Select(entry => entry.Level).ToList();
        // The comparison is ordered, so Promises has to name an ability's levels in the order of
        // its Levels. A listed level without a promise, or a promise without a listed level, fails
        // here before any fight is run.
        Assert.Equal(listed, Promises.Keys.Where(key => key.Item1 == name).Select(key => key.Item2));

        List<string> broken = [];
        // The loop buys one level per round, hidden ones included, so each round's starting point
        // is the ability with all earlier levels bought.
        for (var level = 1; level <= entries[^1].Level; level++)
        {
            // A level that isn't listed to the player has no text to keep, so only its damage is
            // checked.
            Promise[] promises = listed.Contains(level) ? [Stronger, Promises[(name, level)]] : [Stronger];
            // Each promise gets a fight of its own, since promises differ in settings such as
            // Seconds and Health. The results keep the order of promises, which Compare relies on
            // to pair them by index.
            float[] MeasureAll() => [.. promises.Select(promise => promise.Measure(Fight(game, id, promise)))];

            var before = MeasureAll();
            game.UpgradesOf(id).LevelUp();
            Compare("bought", MeasureAll());
            // The restart shows that the purchase was saved. It is done for listed levels and the
            // last one; after other levels the next round carries on in the same session.
            if (listed.Contains(level) || level == entries[^1].Level)
            {
                game.Restart();
                game.WaitForScene(LoadScene.Menu);
                Compare("restarted", MeasureAll());
            }

            // Failures are collected rather than thrown, so one run names every broken level. The
            // condition is a negated "greater than" instead of "less or equal" so that a NaN
            // measure counts as broken too. A measure of 0 before is beaten by anything above 0.
            void Compare(string when, float[] after) => broken.AddRange(promises.Index()
                .Where(promise => !(after[promise.Index] > before[promise.Index] * promise.Item.Factor))
                .Select(promise => $"level {level}, {when}: {before[promise.Index]} became {after[promise.Index]}"));
        }

        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    [Fact]
    public void A_fully_upgraded_ability_joins_a_battle_at_level_zero_and_comes_back_whole_on_resuming()
    {
        const string mortar = "abilities/mortar/ability";
        using var game = TestGame.InMenu();
        // CurrentLevel is read again on each pass, so the loop ends only because LevelUp raises
        // it.
        while (game.UpgradesOf(mortar).CurrentLevel < game.UpgradesOf(mortar).Ability.Levels[^1].Level)
            game.UpgradesOf(mortar).LevelUp();

        (int Level, int Groups) Mortar() => (
            game.Get<AbilityLevelSystem>().GetAbilityLevel(game.Abilities[1]),
            game.Get<ActionGroupSystem>().GetActionGroups(game.Abilities[1])!.Count);

        game.Launch();
        game.TakeCard("abilities/mortar/cards/unlock");
        // A battle starts with a single ability, so Abilities[1] exists only after the unlock card
        // is taken. The bought upgrades don't count towards the battle level, which starts at 0,
        // yet both action groups are there.
        Assert.Equal((0, 2), Mortar());

        game.TakeCard("abilities/mortar/mastery/skip-shot");
        game.RestartIntoBattle();
        // The mastery card raised the battle level to 1, and resuming must bring back that level
        // with neither group lost or doubled.
        Assert.Equal((1, 2), Mortar());
    }

    [Fact]
    public void Upgrades_are_never_free()
    {
        using var game = TestGame.WithSystems(Fixture.Content, typeof(MetaAbilitySettings));
        Assert.False(game.Get<MetaAbilitySettings>().FreeLevelUp);
    }

    /// <summary>
    /// Turns a yes-or-no question into a measure: 1 if the card was dealt and the one it replaces
    /// was not, otherwise 0. Buying the level must move it from 0 to 1. Without inPlaceOf only the
    /// first half matters, and Seconds is 0 because the answer lies in the cards, not in the
    /// fighting.
    /// </summary>
    private static Promise Deals(string card, string? inPlaceOf = null)
    {
        bool IsDealt(Outcome fight) => fight.Cards.Contains($"abilities/{card}") && !fight.Cards.Contains($"abilities/{inPlaceOf}");
        return new Promise(fight => IsDealt(fight) ? 1 : 0) { Seconds = 0 };
    }

    /// <summary>
    /// Registers the ability directly instead of drawing its card, so that it takes part whatever
    /// level unlocks it.
    /// </summary>
    private static Outcome Fight(TestGame game, string id, Promise promise)
    {
        var ability = Content.Load<AbilityScriptable>(id);
        game.Launch();
        game.Step();
        game.Get<RegisterExtension>().Register(ability);
        return Outcome.Of(game, ability, promise);
    }
}
