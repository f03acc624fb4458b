/*
 * Checks how projectiles are spread, pierce, expire, split and home in, using groups written for a
 * FiringRange. Shots deal 10 to monsters that mostly start at 100, so the health that remains
 * tells how many blows landed. InFlight shows which shots are still active, and Headings gives
 * their directions. Projectiles are reused, so some tests fire twice to catch anything carried
 * over from an earlier flight.
 */
using Game.AbilitySys;
using Game.AbilitySys.Modificators;
using Game.Battle;
using static Tests.Modificators.FiringRange;

namespace Tests.Modificators;

public sealed class ProjectileModificatorTests
{
    /// <summary>
    /// DeltaAngle brings each rotation into one turn around 0, which is straight up, and sorting
    /// makes the order of creation irrelevant.
    /// </summary>
    private static IEnumerable<int> Headings =>
        InFlight.Select(projectile => (int)MathF.Round(Maths.DeltaAngle(0, projectile.Transform.Rotation))).Order();

    /// <summary>
    /// Four shots stand 15 apart. An aim of 0 lies within the centre zone of 10 and spreads to both
    /// sides. An aim of -40 is outside it, so the fan starts there and steps back towards the
    /// middle, ending at 5.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -15, 0, 15, 30 })]
    [InlineData(-40, new[] { -40, -25, -10, 5 })]
    [InlineData(40, new[] { -5, 10, 25, 40 })]
    public void A_fan_spreads_both_ways_near_the_centre_and_otherwise_towards_it(int aim, int[] expected)
    {
        using var range = new FiringRange(
            $"{Hand}, !CreateProjectile {{ projectile: ./shot, projectileCount: {Int(4)}, additionProjectileAngle: 15, centerZone: 10 }}, {Flight}");

        range.Fire(new EmptyAttackable(aim == 0 ? Vector2.UnitY : Maths.Direction(90 + aim)));

        Assert.Equal(expected, Headings);
    }

    [Fact]
    public void A_piercing_shot_ends_on_the_monster_after_its_allowance_and_is_armed_once_when_reused()
    {
        using var range = new FiringRange($"{Hand}, {Gun}, {Pierce(2)}");
        var column = Enumerable.Range(1, 4).Select(y => range.Place(0, y)).ToArray();

        range.Fire(column[0], thenWait: 1);
        range.Fire(column[0], thenWait: 1);

        // An allowance of 2 lets a shot pass two monsters and end on the third. Two shots leave 80
        // on each of these, and the fourth stays whole only if the reused shot did not gain a
        // second allowance.
        Assert.Equal([80, 80, 80, 100], column.Select(monster => monster.HealthRemain));
        Assert.Empty(InFlight);
    }

    [Fact]
    public void A_shot_that_misses_is_released_at_the_edge_and_its_old_timer_spares_its_next_flight()
    {
        using var range = new FiringRange($"{Hand}, {Gun}, !DestroyProjectileAfterTime {{ lifeTimeBase: 0.5 }}");

        range.Fire(1, 0, thenWait: 0.35f);
        Assert.Empty(InFlight);

        // The first shot's timer would run out 0.15 into this flight. The shot must outlive that
        // and end by its own timer, between 0.4 and 0.52.
        range.Fire(0, 1, thenWait: 0.4f);
        Assert.Single(InFlight);
        range.Game.Wait(0.12f);
        Assert.Empty(InFlight);
    }

    [Fact]
    public void Only_a_shots_first_hit_splits_and_the_pieces_fly_at_the_nearest_without_touching_that_monster()
    {
        using var range = new FiringRange(
            $"{Hand}, {Gun}",
            $"!CreateProjectileAfterHit {{ actionGroup: ./0, projectile: ./shot, projectileCount: {Int(3)} }}, {Flight}, {Pierce(0)}");
        var (first, behind) = (range.Place(0, 1), range.Place(0, 5));
        var (left, right, far) = (range.Place(-1.5f, 1), range.Place(2, 1), range.Place(2.5f, 4));

        range.Fire(first, thenWait: 1.5f);

        // Five blows land in all. The shot has no penetration limit, so it hits the first monster
        // and flies on to the one behind, while the three pieces end on one monster each.
        Assert.Equal([90, 80, 90, 90, 100], new[] { first, behind, left, right, far }.Select(monster => monster.HealthRemain));
    }

    [Fact]
    public void A_ring_starts_on_the_diagonal_and_is_evenly_spaced()
    {
        // Pierce(0) ends the shot on its first hit, so only the ring is left in flight. Four
        // pieces are 90 apart, starting from 45, and none of them hurts the monster they start
        // from.
        using var range = new FiringRange(
            $"{Hand}, {Gun}, {Pierce(0)}",
            $"!CreateProjectileAroundAfterHit {{ actionGroup: ./0, projectile: ./shot, projectileCount: {Int(4)} }}, {Flight}");

        range.Fire(range.Place(0, 1), thenWait: 0.2f);

        Assert.Equal([-135, -45, 45, 135], Headings);
        Assert.Single(range.Hits);
    }

    [Fact]
    public void A_homing_shot_takes_the_nearest_monster_when_it_has_none_and_is_released_when_none_is_left()
    {
        using var range = new FiringRange($$"""
            {{Hand}}, !CreateProjectile { projectile: ./shot, projectileCount: {{Int(2)}} }, {{Flight}}, {{Pierce(0)}},
            !FollowingProjectile { rotationSpeed: 900 }
            """);
        var (doomed, near, far) = (range.Place(0, 5), range.Place(-1, 2), range.Place(-2.5f, 4));

        range.Fire(doomed);
        // The target dies while both shots are in the air. Both turn to the nearest monster, which
        // drops to 80, and the far one is left alone.
        doomed.TryKill();
        range.Game.Wait(1.5f);
        Assert.Equal([80, 100], [near.HealthRemain, far.HealthRemain]);

        range.Fire(far);
        // No monster is left to turn to, so the shots must be released within two steps, long
        // before they could reach the edge.
        range.Game.KillAllEnemies();
        range.Game.Step(2);
        Assert.Empty(InFlight);
    }
}
