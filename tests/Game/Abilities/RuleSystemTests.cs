/*
 * Checks how RuleSystem reports changes in a set of required and forbidden rules. Switch is a rule
 * that the test flips by hand, SwitchController evaluates it, and Provider hands both lists to
 * Register, whose tracker then reports each change of the combined state.
 */
using Game.RuleSys;

namespace Tests.Abilities;

public sealed class RuleSystemTests
{
    [Fact]
    public void A_client_hears_each_change_once_until_it_unsubscribes()
    {
        using var game = TestGame.WithSystems(Fixture.Content, typeof(RuleSystem));
        var rules = game.Get<RuleSystem>();
        var (needed, forbidden) = (new Switch(), new Switch());
        var heard = new List<bool>();
        var tracker = rules.Register(new Provider([needed], [forbidden]), (_, state) => heard.Add(state))!;

        Assert.False(rules.CheckTracker(tracker));
        needed.Set(true);
        // Setting the same value again must not be heard. The forbidden rule then turns the state
        // false, and the change after Unsubscribe goes unheard, which leaves true and false.
        needed.Set(true);
        forbidden.Set(true);
        tracker.Unsubscribe();
        forbidden.Set(false);

        Assert.Equal([true, false], heard);
        Assert.False(tracker.State);
    }

    [Fact]
    public void A_provider_that_lacks_a_list_is_not_tracked_and_one_with_empty_lists_passes()
    {
        using var game = TestGame.WithSystems(Fixture.Content, typeof(RuleSystem));
        var rules = game.Get<RuleSystem>();

        Assert.Null(rules.Register(new Provider(null, []), (_, _) => { }));
        Assert.Null(rules.Register(new Provider([], null), (_, _) => { }));
        // With nothing required and nothing forbidden, the check succeeds.
        Assert.True(rules.CheckTracker(rules.Register(new Provider([], []), (_, _) => { })!));
    }

    private sealed record Provider(IEnumerable<IRule>? Rules, IEnumerable<IRule>? ExceptRules) : IRulesProvider;

    private sealed class Switch : IRule<SwitchController>
    {
        public bool IsOn { get; private set; }

        public Action? Changed { get; set; }

        public void Set(bool isOn)
        {
            IsOn = isOn;
            Changed?.Invoke();
        }
    }

    private sealed class SwitchController : BaseRuleController<Switch>
    {
        public override bool Check(Switch rule)
        {
            // Connects the switch to the controller. Until a switch has been checked once, Changed
            // is null and Set notifies nobody.
            rule.Changed = StateChanged;
            return rule.IsOn;
        }
    }
}
