/*
 * Checks the rules for combining modificators, first when content is loaded and then when one is
 * offered to a running ability. The load test builds a content library from faulty action groups
 * and expects CheckEverything to refuse it. The other calls Check directly against the live groups
 * of an ability on a FiringRange.
 */
using Game.AbilitySys;
using Game.AbilitySys.Modificators;
using static Tests.Modificators.FiringRange;

namespace Tests.Modificators;

public sealed class WiringTests
{
    /// <summary>
    /// Each row pairs the action groups of one faulty ability with a fragment of the message that
    /// must be reported, so the rest of the wording may change freely.
    /// </summary>
    public static TheoryData<string[], string> Mistakes => new()
    {
        { [$"{Hand}, {Gun}, {Gun}"], "one projectile spawner" },
        { [$"{Hand}, {Gun.Replace("Enemy", "[Enemy, Wall]")}"], "exactly one layer" },
        { [$"{Hand}, {Blast}, !CreateExplosionAfterHit {{}}, {Gun}"], "for ever" },
        { ["!ShooterAfterDie { actionGroup: ./1 }", $"{Hand}, {Gun}"], "listed before its own" },
        { ["!ShooterAfterDie {}"], "that it watches" },
    };

    [Theory, MemberData(nameof(Mistakes))]
    public void A_miswired_group_is_reported_at_load(string[] groups, string complaint)
    {
        var content = new ContentLibrary(ContentWith(groups));

        // The library is constructed outside the assertion, so the exception has to come from
        // CheckEverything.
        Assert.Contains(complaint, Assert.Throws<ContentException>(content.CheckEverything).Message);
    }

    [Fact]
    public void A_modificator_suits_a_group_that_has_or_is_getting_its_parents_and_no_twin_of_a_single_one()
    {
        using var range = new FiringRange($"{Hand}, {Laser()}", Hand);
        var groups = range.Game.Get<ActionGroupSystem>().GetActionGroups(range.Ability)!;
        var blast = new DamagableExplosion();
        var withBlast = new DynamicArguments();
        // Stands for modificators that are about to be added together with the one being checked.
        // The explicit array type matters, as the argument is added under that type.
        withBlast.AddArgument<IModificator[]>([blast]);

        Assert.True(Suits(new DamagableLaser(), 0));
        Assert.False(Suits(new DamagableLaser(), 1));
        Assert.False(Suits(new AdditionHitToExplosionMainTarget(), 0));
        // The same modificator was refused just above. It passes now because its parent arrives in
        // the arguments, and the next line depends on this call having left that parent there as
        // IModify.
        Assert.True(Suits(new AdditionHitToExplosionMainTarget(), 0, withBlast));
        Assert.Same(blast, withBlast.TryGetArgument<IModify>(out var parent) ? parent : null);

        Assert.True(Suits(new Loner(), 0));
        // Once one Loner is in the group, a second instance of the same class must be refused.
        range.Game.Get<RegisterExtension>().Register([new Loner()], groups[0]);
        Assert.False(Suits(new Loner(), 0));

        // Uses fresh arguments unless some are passed in, so one check cannot leave a parent
        // behind for the next.
        bool Suits(ICheckable modificator, int group, DynamicArguments? arguments = null) =>
            modificator.Check(range.Game.Get<ModificationSystem>(), groups[group], range.Ability, arguments ?? new DynamicArguments());
    }

    private sealed class Loner : IModificator, ISingleModificator;
}
