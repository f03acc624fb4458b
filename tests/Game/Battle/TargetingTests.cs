/*
 * Checks how TargetingSystem picks monsters, by nearest and at random. Each test opens an Arena
 * first, then queries the system, which the Targeting property fetches from the injector at each
 * use.
 */
using Game.Battle;

namespace Tests.Battle;

public sealed class TargetingTests
{
    private static TargetingSystem Targeting => Injector.Instance.Require<TargetingSystem>();

    [Fact]
    public void Nearest_means_lowest_of_the_living_that_are_not_excepted()
    {
        using var arena = new Arena();
        var (high, low, middle) = (arena.Spawn(y: 5), arena.Spawn(y: 2), arena.Spawn(y: 3));
        // The origin is the highest monster's own place, so a choice by plain distance would
        // return that one; the expected answer is the lowest.
        IAttackable? Nearest(params IAttackable[] except) => Targeting.GetNearestTarget(high.Position, true, 99, except, false);

        Assert.Same(low, Nearest());
        Assert.Same(middle, Nearest(low));
        low.TryKill();
        Assert.Same(middle, Nearest());
        Assert.Null(Nearest(middle, high));
    }

    /// <summary>
    /// From (3, 0) to (0, 4) is 4 straight up and 5 radially. The rows fit a monster radius of 0.5,
    /// with edges at 3.5 and 4.5; from the centre the radial distance is 4 again.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3.6f, true), InlineData(false, false, 3.4f, false)]
    [InlineData(true, false, 4.6f, true), InlineData(true, false, 4.4f, false)]
    [InlineData(true, true, 3.6f, true)]
    public void A_monster_is_in_range_once_its_edge_is(bool radial, bool fromCentre, float range, bool found)
    {
        using var arena = new Arena();
        arena.Spawn(0, 4);
        var origin = new Vector2(3, 0);

        Assert.Equal(found, Targeting.GetNearestTarget(origin, radial, range, null, fromCentre) is not null);
        Assert.Equal(found, Targeting.GetRandomTarget(null, true, origin, radial, range, fromCentre) is not null);
    }

    [Fact]
    public void Without_an_origin_any_monster_but_the_excepted_may_be_drawn()
    {
        using var arena = new Arena();
        var (first, second, excepted) = (arena.Spawn(), arena.Spawn(), arena.Spawn());

        // Forty draws make it very unlikely that one of two equally likely monsters is missed. The
        // range of 0 does not matter when no origin is used.
        var drawn = Enumerable.Range(0, 40).Select(_ => Targeting.GetRandomTarget([excepted], false, default, true, 0, false));

        Assert.Equal([first, second], drawn.ToHashSet());
    }
}
