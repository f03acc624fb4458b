/*
 * Checks item effects on a made-up trinket, most of them through a made-up parameter called luck.
 * The helpers build YAML from the inside out: Table gives the values per rarity, AddsLuck wraps
 * them in a modifier, and WithTrinket hangs modifiers on the item. InBattleWearing then equips it
 * before launching, so the effect is in place when the battle begins. As luck starts at 0, its
 * value is the sum of the bonuses active at that moment.
 */
using Game.StatSys;

namespace Tests.Gear;

public sealed class EffectTests
{
    /// <summary>
    /// A tilde is null in YAML, so the modifier gets no condition.
    /// </summary>
    private const string Always = "~";
    private const string AtHalfHealth = "!WallHealthCondition { healthRemainForActivate: 0.5 }";
    private const string ForTwoWaves = "!WaveCondition { minWaveForActivate: 2, maxWaveForActivate: 2 }";

    private static float Luck => Content.Load<ParameterScriptable>("luck").GetFloat();

    [Fact]
    public void An_item_enjoys_the_effects_up_to_its_rarity_at_its_own_rarity_and_only_while_worn()
    {
        using var game = TestGame.Start(new TestSetup
        {
            Content = WithTrinket(Fixture.Content, $"common, modifiers: [{AddsLuck(1, 2)}]", $"fine, modifiers: [{AddsLuck(10, 20)}]"),
        });
        // The item arrives as fine and is lowered before it is worn, so a bonus based on its first
        // rarity would show up below.
        var trinket = game.GiveItem("trinket", "fine");
        trinket.ChangeRarity(game.Rarity("common"));
        Assert.Equal(0, Luck);

        game.Wear(trinket);
        Assert.Equal(1, Luck);

        // Both effects now apply, and each reads its value for fine: 2 + 20 = 22. At common only
        // the first applied, with 1.
        trinket.ChangeRarity(game.Rarity("fine"));
        Assert.Equal(22, Luck);

        game.Slot("charm").ChangeCloth(null);
        Assert.Equal(0, Luck);
    }

    [Fact]
    public void A_low_wall_bonus_follows_the_wall_and_is_not_carried_into_the_next_battle()
    {
        using var game = InBattleWearing(AddsLuck(1, 1, AtHalfHealth), BattleFixture.EmptyField);
        // The threshold itself counts as low, and the wall rises above it once in between to show
        // that the bonus is withdrawn and can return.
        foreach (var (health, luck) in new[] { (0.51f, 0), (0.5f, 1), (0.6f, 0), (0.1f, 1) })
        {
            game.SetWallHealth(health);
            Assert.Equal(luck, Luck);
        }

        // The battle is won with the wall at 0.1 and the bonus active, so a leftover would be
        // visible in the next one.
        game.Win();
        game.Launch();
        Assert.Equal(0, Luck);
    }

    [Fact]
    public void A_wave_bonus_runs_from_the_first_cleared_wave_to_its_bound_and_survives_a_resume()
    {
        // Five waves keep the battle going after the three that are cleared here.
        using var game = InBattleWearing(AddsLuck(1, 1, ForTwoWaves), BattleFixture.Waves([.. Enumerable.Repeat("dummy", 5)]));
        Assert.Equal(0, Luck);

        game.ClearWave();
        Assert.Equal(1, Luck);

        // The bonus has to be set up again from the resumed battle, and must not be added twice.
        game.RestartIntoBattle();
        Assert.Equal(1, Luck);

        game.ClearWave();
        Assert.Equal(1, Luck);

        game.ClearWave();
        Assert.Equal(0, Luck);
    }

    [Theory]
    [InlineData(50, 12), InlineData(49, 10)]
    public void A_bonus_against_healthy_monsters_starts_at_its_threshold_and_spares_the_wall(float health, float damage)
    {
        // Only the common entry carries numbers. At 50 of 100 health the share is exactly 0.5, so
        // a blow of 10 becomes 10 * 1.2 = 12, while 49 falls short and takes 10.
        var table = Table("{ healthPrecent: 0.5, damageMultiplier: 0.2 }", "{}");
        using var game = InBattleWearing(
            $"!HealthIncreaser {{ increaseType: !IncreaseHealth {{ multPerRarity: {table} }} }}", BattleFixture.EmptyField);
        var monster = game.Spawn(BattleFixture.Dummy, Vector2.Zero);
        monster.SetHealth(100);
        monster.ChangeHealth(health);

        Assert.Equal(damage, EffectProbes.LossFrom(monster, 10));
        // The wall is unhurt and so above the threshold as well, yet it must take the plain 10.
        Assert.Equal(10, EffectProbes.LossFrom(game.Wall, 10));
    }

    [Fact]
    public void The_repair_for_a_cleared_wave_survives_a_resume()
    {
        using var game = InBattleWearing(
            $"!ClothRegenerationModifier {{ regenerationType: !RegenOnWaveComplete {{}}, valuesPerLevel: {Table(0.25, 0.25)} }}",
            BattleFixture.Waves("dummy", "dummy"));
        game.SetWallHealth(0.5f);

        // One wave repairs a quarter of the maximum, 0.5 + 0.25 = 0.75. The second wave leaves a
        // battle to resume.
        game.ClearWave();
        game.RestartIntoBattle();

        Assert.Equal(0.75f * game.Wall.MaxHealth, game.Wall.HealthRemain);
    }

    [Fact]
    public void Kills_do_not_mend_a_fallen_wall()
    {
        using var game = InBattleWearing(
            $"!ClothRegenerationModifier {{ regenerationType: !RegenOnEnemyKill {{}}, valuesPerLevel: {Table(0.5, 0.5)} }}",
            BattleFixture.EmptyField);
        // The monster has to exist before the defeat, because its death afterwards is what would
        // trigger the repair of 0.5.
        var monster = game.Spawn(BattleFixture.Dummy, Vector2.Zero);

        game.Lose();
        monster.TryKill();

        Assert.Equal(0, game.Wall.HealthRemain);
    }

    [Theory]
    [InlineData("!ClothDoubleAttack { valuesPerLevel: [ { rarity: ../rarities/common, value: 1 } ] }", "no value for Fine")]
    [InlineData(
        "!ParameterModifier { parameterModifier: !ClothAddModifier { conditionType: !WaveCondition { maxWaveForActivate: 5 } } }",
        "make them equal")]
    public void Effects_that_would_quietly_do_nothing_are_content_errors(string effect, string complaint)
    {
        // The first effect has a value for common only, though the trinket also comes as fine. The
        // second sets a last wave without a first one. Checking the library finds both without
        // starting a game.
        var library = new ContentLibrary(WithTrinket(Fixture.Content, $"common, modifiers: [{effect}]"));

        Assert.Contains(complaint, Assert.Throws<ContentException>(library.CheckEverything).Message);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame InBattleWearing(string effect, ContentSource level)
    {
        var game = TestGame.InMenu(new TestSetup { Content = WithTrinket(level, $"common, modifiers: [{effect}]") });
        game.Wear(game.GiveItem("trinket"));
        game.Launch();
        return game;
    }

    /// <summary>
    /// Each pair starts with a rarity name and may go on with further keys, since it is pasted
    /// right after the rarities path. "fine, modifiers: [...]" thus becomes a complete mapping.
    /// </summary>
    private static ContentSource WithTrinket(ContentSource content, params string[] pairs) => content
        .With("luck.yaml", "{ type: ParameterScriptable, parameter: !FloatParameter { baseValue: 0 } }")
        .With("meta/gear/items/trinket.yaml", $$"""
            type: ClothScriptable
            guid: trinket
            characterSlot: ../slots/charm
            iconsRarities: [ { rarity: ../rarities/common, icon: art/icons/star }, { rarity: ../rarities/fine, icon: art/icons/star } ]
            modifierPairs: [ {{string.Join(", ", pairs.Select(pair => $"{{ rarity: ../rarities/{pair} }}"))}} ]
            """);

    private static string AddsLuck(int common, int fine, string condition = Always) =>
        "!ParameterModifier { parameterModifier: !ClothAddModifier "
        + $"{{ parameter: luck, conditionType: {condition}, valuesPerLevel: {Table(common, fine)} }} }}";

    /// <summary>
    /// The values may be numbers or pieces of YAML. Invariant formatting keeps the decimal point in
    /// 0.25 under any culture, where a comma would break the list.
    /// </summary>
    private static string Table(object common, object fine) => FormattableString.Invariant(
        $"[ {{ rarity: ../rarities/common, value: {common} }}, {{ rarity: ../rarities/fine, value: {fine} }} ]");
}
