/*
 * Compares what each shipped item promises in its description with what a battle measures. TextsOf
 * turns the item's modifiers into plain texts, PromiseOf picks the way to measure a text, and
 * AmountIn reads the promised number from it. Measure then fights one battle per text. The test
 * takes a baseline without the item and compares later measurements with it: worn, worn after a
 * restart, and taken off again.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Meta.ClothSys;
using Game.Utils;
using static Tests.Gear.EffectProbes;

namespace Tests.Gear;

/// <summary>Reads every shipped item's text as a player would, and holds a real battle to it.</summary>
public sealed partial class ShippedEffectTests
{
    private const string Elite = "fixtures/elite";

    /// <summary>
    /// The elite adds nothing but the EnemyElite component to the unit it extends, so dividing a
    /// blow on it by a blow on the dummy shows what is special to elites.
    /// </summary>
    private static readonly ContentSource Level = BattleFixture.Waves("biter", "dummy", "dummy")
        .Patched("settings/abilities.yaml", "{ maxAbilityCount: 5, generateCardsCount: 0 }")
        .With($"{Elite}.yaml", "{ type: EnemyScriptable, guid: elite, name: elite, enemy: ./elite.unit }")
        .With($"{Elite}.unit.yaml", "{ extends: ./monster.unit, components: { EnemyElite: {} } }");

    // The first row whose words appear in a text measures it.
    private static readonly Promise[] Promises =
    [
        Adds("Start every battle with the", (game, text) => Holds(game, text.Split("with the ")[1]) ? 1 : 0),
        Scales("Damage", (game, _) => Hit(game, "crossbow")),
        Scales("Crossbow damage", (game, _) => Hit(game, "crossbow")),
        Scales("Sun damage", (game, _) => Hit(game, "sun-lens")),
        Scales("Fire damage", (game, _) => Hit(game, "ember")),
        Scales("Blast damage", (game, _) => Hit(game, "storm")),
        Scales("Lightning damage", (game, _) => Hit(game, "coil")),
        Scales("to elite monsters", (game, _) => BlowOn(game, Elite) / BlowOn(game, BattleFixture.Dummy)),
        Scales("to monsters with at least", (game, _) => BlowOn(game, BattleFixture.Dummy)),
        Scales("Monster damage", (game, _) => Bite(game)),
        Scales("Range", (game, _) => Running(game, "crossbow").AttackRange),
        Scales("Reload time", (game, _) => Running(game, "mortar").ReloadTime),
        Scales("Blast radius", (game, _) => Crowd(game, "mortar").BlastRadius),
        Scales("Wall health", (game, _) => game.Wall.MaxHealth),
        Adds("The wall blocks", (game, _) => Blocked(game)),
        Adds("after every wave", (game, _) => Repair(game, game.ClearWave) / game.Wall.MaxHealth),
        Adds("for every monster", (game, _) => Repair(game, () => game.Spawn(BattleFixture.Dummy, Vector2.Zero).TryKill())),
        Adds("Critical chance", (game, _) => CriticalShare(game, "crossbow"), tolerance: 0.03f),
        Adds("Critical damage", (game, _) => CriticalBlow(game, "crossbow")),
        Adds("Crossbow pierce", (game, _) => HitsPerBolt(game), tolerance: 0.1f),
        Adds("Crossbow bolts", (game, _) => BoltsPerShot(game), tolerance: 0.1f),
        Adds("Hornets in a swarm", (game, _) => ShotsPerAttack(game, "hornets")),
        Adds("double Crossbow attack", Chance("crossbow", butNot: "mortar"), tolerance: 0.05f),
        Adds("double attack by any ability", (game, _) => ShareOfSkippedReloads(game, "mortar"), tolerance: 0.05f),
    ];

    /// <summary>
    /// Cases are found by loading the content, so a newly shipped item is tested without a change
    /// here. Its texts must then match a row of the table.
    /// </summary>
    public static TheoryData<string> Items =>
        [.. new ContentLibrary(ShippedContent.Source).LoadAll(typeof(ClothScriptable)).Select(item => ((Asset)item).Name)];

    [Theory, MemberData(nameof(Items))]
    public void An_item_does_as_it_says_also_after_a_restart_and_only_while_worn(string type)
    {
        // The stage is won already, so that the battles fought here change nothing about the hero.
        using var game = TestGame.InMenu(new TestSetup { Content = Level, Profile = profile => profile.WinLevels(1) });
        var item = game.GiveItem(type, "legendary");
        // The name is kept, and not the slot, because the slot is looked up again after the
        // restart.
        var slot = ((Asset)item.Scriptable.CharacterSlot).Name;
        var texts = TextsOf(item);
        // With no texts, all the loops below would pass without checking anything.
        Assert.NotEmpty(texts);
        // The baseline has to be taken before the item is worn. The texts are the keys, so two
        // equal texts on one item would throw here.
        var bare = texts.ToDictionary(text => text, text => Measure(game, text));

        game.Wear(item);
        texts.ForEach(text => Expect(text, AmountIn(text)));

        game.Restart();
        game.WaitForScene(LoadScene.Menu);
        texts.ForEach(text => Expect(text, AmountIn(text)));

        // With the slot empty, each measurement must return to its baseline, hence a promise of 0.
        game.Slot(slot).ChangeCloth(null);
        texts.ForEach(text => Expect(text, 0));

        void Expect(string text, float promised)
        {
            var promise = PromiseOf(text);
            var measured = Measure(game, text);
            // A share compares by ratio: 10 bare and 12 worn give 12 / 10 - 1 = 0.2, which meets
            // "+20%". Other promises compare by difference, so 1 bare and 3 worn give 2. A bare
            // value of 0 makes the ratio infinite or NaN, and the assertion fails.
            var change = promise.IsShare ? measured / bare[text] - 1 : measured - bare[text];
            Assert.True(MathF.Abs(change - promised) <= promise.Tolerance, $"\"{text}\" should change it by {promised}, not {change}");
        }
    }

    /// <summary>
    /// Puts the battle into the state that the text names before measuring, because a conditional
    /// effect would not show otherwise. A text can ask for both half health and a later wave.
    /// </summary>
    private static float Measure(TestGame game, string text)
    {
        game.Launch();
        if (text.Contains("half health"))
            game.SetWallHealth(0.5f);
        if (text.Contains("in waves 2 to"))
            game.ClearWave();

        var value = PromiseOf(text).Measure(game, text);
        // The battle is ended here so that the next measurement can launch a fresh one.
        game.Battle.FailLevel(exit: true);
        return value;
    }

    /// <summary>
    /// Cast throws on a modifier that cannot describe itself, so such an effect is not passed over
    /// in silence. Tags are cut out because they may split the words searched for or hold digits
    /// that AmountIn would take for the amount.
    /// </summary>
    private static List<string> TextsOf(Cloth item)
    {
        var args = new DynamicArguments();
        args.AddArgument(item);
        var effects = item.Scriptable.GetModifiers(item.Rarity).Cast<IDescriptionProvider>();
        return [.. effects.Select(effect => Tags().Replace(effect.GetDescription(args), ""))];
    }

    /// <summary>
    /// The first number in the text counts, so the amount has to stand before any other number.
    /// "+20%" gives 0.2 and "+3" gives 3. A text without a number gives 1, which suits the starting
    /// ability, measured as 1 when held and 0 when not.
    /// </summary>
    private static float AmountIn(string text) => Amount().Match(text) is { Success: true } match
        ? float.Parse(match.Groups[1].Value, CultureInfo.CurrentCulture) / (match.Groups[2].Success ? 100 : 1)
        : 1;

    /// <summary>
    /// The search is case-sensitive, so the early "Damage" row does not catch "Crossbow damage".
    /// Keep this in mind when adding a row whose words occur in other texts. A text that no row
    /// covers throws instead of being skipped.
    /// </summary>
    private static Promise PromiseOf(string text) =>
        Array.Find(Promises, promise => text.Contains(promise.Words))
        ?? throw new KeyNotFoundException($"No way to measure \"{text}\"");

    /// <summary>
    /// An effect on all abilities raises both shares alike and cancels out, leaving only what the
    /// named ability gains over the other.
    /// </summary>
    private static Func<TestGame, string, float> Chance(string ability, string butNot) =>
        (game, _) => ShareOfSkippedReloads(game, ability) - ShareOfSkippedReloads(game, butNot);

    private static Promise Scales(string words, Func<TestGame, string, float> measure) => new(words, measure, IsShare: true, 0.002f);

    /// <summary>
    /// The default tolerance suits values that are read off exactly; rows that measure a frequency
    /// or an average pass a wider one, such as 0.03 for critical chance.
    /// </summary>
    private static Promise Adds(string words, Func<TestGame, string, float> measure, float tolerance = 0.002f) =>
        new(words, measure, IsShare: false, tolerance);

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"([+-]?\d+)(\s?%)?")]
    private static partial Regex Amount();

    /// <summary>
    /// Tolerance is in the unit of the compared change, so 0.002 means 0.2 percentage points for a
    /// share.
    /// </summary>
    private sealed record Promise(string Words, Func<TestGame, string, float> Measure, bool IsShare, float Tolerance);
}
