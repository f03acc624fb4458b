/*
 * Checks how a parameter's value is worked out from its base and the registered modifiers, and how
 * attacks, tag filters, card texts and content checks build on that. Tests register modifiers with
 * the shared ModifyParamsSystem and then read the parameter, which takes them into account at each
 * read. The character settings inherited from CharacterTest supply the 10 damage that the attack
 * tests multiply.
 */
using Game.Battle;
using Game.StatSys;

namespace Tests.Stats;

public sealed class ParameterTests : CharacterTest
{
    private static ModifyParamsSystem Modifiers => Injector.Instance.Require<ModifyParamsSystem>();

    /// <summary>
    /// Half more than 5 is 7.5, which becomes 8; half more than 3 is 4.5, which becomes 4. Rounding
    /// halves up would give 5 in the second case.
    /// </summary>
    [Theory]
    [InlineData(5, 8), InlineData(3, 4)]
    public void An_integer_rounds_a_half_to_the_even_neighbour(int baseValue, int expected)
    {
        var shots = new ParameterScriptable { Parameter = new IntParameter { BaseValue = baseValue } };

        Modifiers.Registry(new MultipleModifier(shots, 0.5f));

        Assert.Equal(expected, shots.GetInt());
        Assert.Equal(expected, shots.GetValue());
    }

    /// <summary>
    /// 10 - 20 is lifted to the minimum of 2 only when UseMin is set. NaN must end at the minimum
    /// too, which a plain MathF.Max would not do, as it passes NaN on.
    /// </summary>
    [Theory]
    [InlineData(true, -20, 2), InlineData(false, -20, -10), InlineData(true, float.NaN, 2), InlineData(true, 1, 11)]
    public void The_minimum_holds_only_where_it_is_used(bool useMin, float add, float expected)
    {
        var reload = new ParameterScriptable { Parameter = new FloatParameter { BaseValue = 10, UseMin = useMin, MinValue = 2 } };

        Modifiers.Registry(new AddModifier(reload, add));

        Assert.Equal(expected, reload.GetFloat());
    }

    [Fact]
    public void Multipliers_add_up_and_every_read_reflects_the_registrations_of_that_moment()
    {
        var range = Number(100);
        var quarter = new MultipleModifier(range, 0.25f);
        Modifiers.Registry(new AddModifier(range, 8));
        Modifiers.Registry(quarter);
        // Registering one object twice counts twice, and UnRegistry takes away one of the two. The
        // sum is 100 × (1 + 0.25 + 0.25) + 8 = 158, then 100 × 1.25 + 8 = 133. The added 8 is not
        // multiplied, and the quarters do not compound.
        Modifiers.Registry(quarter);
        Assert.Equal(158, range.GetFloat());

        Modifiers.UnRegistry(quarter);
        Assert.Equal(133, range.GetFloat());
    }

    [Fact]
    public void A_modifier_reaches_its_parameter_its_group_or_everything_narrowed_by_all_of_its_tags()
    {
        var (fire, blast, group) = (new Characteristic(), new Characteristic(), new MetaParameter());
        var (lone, grouped) = (Number(0), Number(0, group));
        var (burning, both) = (Number(0, null, fire), Number(0, null, blast, fire));

        Modifiers.Registry(new AddModifier(lone, 1));
        Modifiers.Registry(new AddModifier(group, 10));
        // A null target reaches every parameter here, so 100 is part of all four results. The
        // tagged modifier needs fire and blast together: burning has only fire and stays at 100,
        // while both gets 1100 although it lists its tags in the other order.
        Modifiers.Registry(new AddModifier(null, 100));
        Modifiers.Registry(new TaggedModifier(1000, fire, blast));

        Assert.Equal([101, 110, 100, 1100], new[] { lone, grouped, burning, both }.Select(parameter => parameter.GetFloat()));
    }

    /// <summary>
    /// The character's 10 damage times the multiplier of 2 is 20, and a critical hit triples it to
    /// 60. Rates of 1 and -1 take chance out of the roll. Reading the value also leaves a
    /// HealthStruct in the arguments, even when the roll fails.
    /// </summary>
    [Theory]
    [InlineData(1, 60, ImpactType.Crit), InlineData(-1, 20, ImpactType.None)]
    public void Damage_is_a_multiple_of_the_characters_and_notes_its_critical_roll(float rate, float expected, ImpactType type)
    {
        var hit = new DynamicArguments();

        Assert.Equal(expected, Attack(rate).GetFloat(hit));
        Assert.True(hit.TryGetArgument<HealthStruct>(out var noted));
        Assert.Equal(type, noted.Type);
    }

    [Fact]
    public void Damage_that_is_only_shown_is_never_critical()
    {
        // The UIEvent marks a read for display: a rate of 1 would otherwise be sure to give 60.
        var shown = new DynamicArguments(new UIEvent());

        Assert.Equal(20, Attack(critRate: 1).GetFloat(shown));
        Assert.False(shown.TryGetArgument<HealthStruct>(out _));
    }

    [Fact]
    public void A_damage_read_allocates_nothing()
    {
        var damage = Attack(critRate: 1);
        var hit = new DynamicArguments();
        Modifiers.Registry(new AddModifier(damage, 1));
        // The attack lacks this tag, so the measured read also covers turning a modifier away.
        Modifiers.Registry(new TaggedModifier(1, new Characteristic()));

        Assert.Equal(0, Allocations.Of(() => damage.GetFloat(hit)));
    }

    /// <summary>
    /// The letters pick tags, a for the first and b for the second. Under All a tag listed twice
    /// must also be given twice: aa is met by aba but not by ab. An empty list passes under All.
    /// </summary>
    [Theory]
    [InlineData(FilterRule.Always, "a", "", true)]
    [InlineData(FilterRule.Any, "a", "ba", true), InlineData(FilterRule.Any, "a", "", false)]
    [InlineData(FilterRule.All, "aa", "ab", false), InlineData(FilterRule.All, "aa", "aba", true)]
    [InlineData(FilterRule.All, "", "", true)]
    public void A_filter_tests_tags_by_its_rule(FilterRule rule, string listed, string given, bool expected)
    {
        Characteristic[] tags = [new(), new()];
        var filter = new CharacteristicFilter { FilterRule = rule, Characteristics = [.. listed.Select(tag => tags[tag - 'a'])] };

        Assert.Equal(expected, filter.Check(given.Select(tag => tags[tag - 'a'])));
    }

    [Theory]
    [InlineData(5, 0.25f, "Speed +5", "Speed +25%"), InlineData(-3, -0.1f, "Speed -3", "Speed -10%")]
    public void Card_modifiers_describe_themselves_with_a_sign(float add, float share, string addText, string percentText)
    {
        // Percent signs and their spacing differ between cultures, so the expected texts hold only
        // for a fixed one.
        UseCulture("en-US");
        var speed = new ParameterScriptable { Description = "Speed" };

        Assert.Equal(addText, new AddGameplayModifier { ScriptableParam = speed, Add = add }.GetDescription(null));
        Assert.Equal(percentText, new MultiplierGameplayModifier { ScriptableParam = speed, Multiply = share }.GetDescription(null));
    }

    /// <summary>
    /// Each slip is ordinary YAML that only the content check rejects: a modifier without a target,
    /// a fraction in a card's add, and integer parameters for the critical rate and multiplier. The
    /// anchor &amp;whole lets one integer parameter serve as both.
    /// </summary>
    [Theory]
    [InlineData("!AddModifier { add: 1 }", "needs a target")]
    [InlineData("!AddGameplayModifier { scriptableParam: { parameter: !FloatParameter {} }, add: 0.5 }", "a fraction")]
    [InlineData("!MultipleModifier { target: !ParameterScriptable { parameter: !AttackParameter "
        + "{ critRateParam: &whole { parameter: !IntParameter {} }, critDamageMultParam: *whole } } }", "must be floats")]
    public void Authoring_slips_are_caught_when_content_loads(string modifier, string expected)
    {
        var content = Fixture.Empty.With("perk.yaml", $"type: ParameterTests.Perk\nmodifier: {modifier}");

        Assert.Contains(expected, Assert.Throws<ContentException>(new ContentLibrary(content).CheckEverything).Message);
    }

    private static ParameterScriptable Number(float value, MetaParameter? group = null, params Characteristic[] tags) =>
        new() { Parameter = new FloatParameter { BaseValue = value }, MetaParameter = group, Characteristics = tags };

    private static ParameterScriptable Attack(float critRate) => new()
    {
        Parameter = new AttackParameter
        {
            BaseDamageMultiplier = 2,
            CritRateParam = Number(critRate),
            CritDamageMultParam = Number(3),
        },
    };

    /// <summary>
    /// Gives the YAML above an asset to hang a modifier on; the content names it by its nested type
    /// name.
    /// </summary>
    private sealed class Perk : Asset
    {
        [Designer] public IMetaParameterModifier Modifier { get; init; } = null!;
    }

    private sealed class TaggedModifier(float add, params Characteristic[] tags) : BaseParameterModifier
    {
        /// <summary>
        /// Without a target, only the tags narrow what this modifier reaches.
        /// </summary>
        public override Parameter? Target => null;

        public override IReadOnlyList<Characteristic> Characteristics => tags;

        public override void Modify(IParameter target, TargetParam targetParam, DynamicArguments? args) =>
            target.AddAdd(add, targetParam);
    }
}
