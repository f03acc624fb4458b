/*
 * Checks when shooters fire, at what and how often, by running a real ability on a FiringRange and
 * reading back its recorded shots. The range is built from action group strings, and the index
 * given to ShotsOf or Find picks the group, so 0 is usually the ability's own weapon and 1 the
 * reacting shooter. Each test places monsters, lets game time pass or fires by hand, then compares
 * shot counts, times and targets. Waits are chosen to end just before or just after a shot is due.
 */
using Game.AbilitySys;
using Game.AbilitySys.Modificators;
using Game.Battle;
using static Tests.Modificators.FiringRange;

namespace Tests.Modificators;

public sealed class ShooterTests
{
    /// <summary>
    /// Tolerance in seconds for gaps between shots, because a shot can only happen on a game step
    /// and not at the exact moment it is due.
    /// </summary>
    private const float Frame = 0.025f;

    [Fact]
    public void A_burst_is_evenly_spaced_and_a_pause_only_delays_its_rest()
    {
        using var range = new FiringRange(Burst(3, 0.3f));
        var shots = range.ShotsOf(0);
        range.Place(0, 2);
        // Stopping after the second shot leaves exactly one of the three outstanding when the
        // pause begins.
        range.Game.WaitUntil(() => shots.Count == 2);

        // The event is raised by hand, so subscribers hear of a pause that the test times itself.
        range.Ability.StateChanged!(range.Ability, AbilityState.Wait);
        range.Game.Wait(1);
        Assert.Equal(2, shots.Count);
        range.Ability.StateChanged!(range.Ability, AbilityState.Attacking);
        range.Game.Wait(2);

        Assert.Equal(3, shots.Count);
        // Three shots at 0.3 s make 0.9 s, and the pause of one second must not be added to it.
        Assert.Equal(0.9f, range.Ability.UseTime, 0.001f);
        Assert.Equal(0.3f, shots[1].Time - shots[0].Time, Frame);
        // The last gap is the normal 0.3 s plus the 1 s pause. Two steps of tolerance are allowed
        // because both the pause and the resumption can fall between steps.
        Assert.Equal(1.3f, shots[2].Time - shots[1].Time, 2 * Frame);
    }

    [Theory]
    [InlineData(true, 1), InlineData(false, 3)]
    public void A_dead_target_cuts_the_burst_short_only_when_asked(bool reload, int expectedShots)
    {
        using var range = new FiringRange(Burst(3, 0.3f, $"reloadWhenTargetDead: {(reload ? "true" : "false")}"));
        var shots = range.ShotsOf(0);
        var target = range.Place(0, 2);
        range.Game.WaitUntil(() => shots.Count == 1);

        target.TryKill();
        // 0.4 s is longer than the 0.3 s interval, so the second shot has had time to fall due,
        // and a shooter told to reload must already be doing so.
        range.Game.Wait(0.4f);
        Assert.Equal(reload, range.Ability.CurrentState == AbilityState.Reload);
        range.Game.Wait(1);

        Assert.Equal(expectedShots, shots.Count);
    }

    [Fact]
    public void The_repeating_shooter_takes_a_new_monster_each_shot_until_the_reload()
    {
        using var range = new FiringRange(Burst(3, 0.1f), "!AdditionShooter { actionGroup: ./0, findNewTarget: true }");
        var shots = range.ShotsOf(1);
        var column = Enumerable.Range(0, 5).Select(y => range.Place(0, y)).ToArray();

        range.Game.WaitUntil(() => shots.Count == 6);

        // Six shots are two bursts of three. Each burst takes the monsters at heights 1, 2 and 3
        // in turn, and the second starts again at 1, which shows that the list of used targets is
        // forgotten at the reload.
        Assert.Equal([.. column[1..4], .. column[1..4]], shots.Select(shot => shot.Target));
    }

    [Fact]
    public void A_kill_fires_a_burst_at_different_monsters_and_later_bursts_wait_an_interval()
    {
        using var range = new FiringRange($"{Hand}, {Laser()}", $$"""
            !ShooterAfterDie { actionGroup: ./0, findNewTarget: true, onlyDifferentTargets: true,
            shootCountParameter: {{Int(4)}}, shootIntervalParameter: {{Float(0.2f)}} }
            """);
        var shots = range.ShotsOf(1);
        var (survivor, first, second) = (range.Place(0, 2), range.Place(-2, 2, 1), range.Place(2, 2, 1));

        range.Fire(survivor, thenWait: 1);
        // The survivor is hit but lives, so a mere hit must not set off the burst.
        Assert.Empty(shots);

        // 0.03 s is far below the 0.2 s interval, so a shot seen by now can only be the immediate
        // first one of the burst.
        range.Fire(first, thenWait: 0.03f);
        Assert.Single(shots);
        Assert.Equal(new Vector2(-2, 2), range.Find<IShootable>(1).ShootPosition);
        range.Game.Wait(1);
        // Four shots are allowed, but only two different monsters remain, at x 0 and 2, so the
        // burst ends after two. The order between them is left open by sorting.
        Assert.Equal([0, 2], shots.Select(shot => shot.Target.Position.X).Order());

        // This time the first shot has to wait: nothing new at 0.15 s, one more at 0.25 s, on
        // either side of the 0.2 s interval. Only the survivor is left, so the total goes from 2
        // to 3.
        range.Fire(second, thenWait: 0.15f);
        Assert.Equal(2, shots.Count);
        range.Game.Wait(0.1f);
        Assert.Equal(3, shots.Count);
    }

    [Fact]
    public void A_status_sets_off_its_shooter_by_ending_in_death_and_not_by_running_out()
    {
        using var range = new FiringRange(
            $"{Hand}, {Laser()}, !StateApplier {{ type: DamagableLaser, state: ./slow, stateTimeParametr: {Float(1)} }}",
            "!ShooterAfterDieWithState { actionGroup: ./0, checkingState: ./slow }");
        var shots = range.ShotsOf(1);
        var monster = range.Place(0, 2);

        // The status lasts 1 s, so after 1.5 s it has run out on a living monster.
        range.Fire(monster, thenWait: 1.5f);
        Assert.Empty(shots);

        range.Fire(monster);
        // Killing the monster straight after the hit ends the status by death. The shot then goes
        // to the dead monster itself.
        monster.TryKill();
        range.Game.Step();
        Assert.Same(monster, Assert.Single(shots).Target);
    }

    [Fact]
    public void A_shooter_that_watches_every_hit_picks_by_class_and_tag_and_leaves_with_the_battle()
    {
        using var range = new FiringRange(
            $"{Hand}, {Laser()}",
            "!ShooterAfterHit { shooterForActivation: DamagableLaser, checkCharacteristics: [./tag] }");
        var shooter = range.Find<ShooterAfterHit>(1);
        var shots = range.ShotsOf(1);
        var (monster, laser) = (range.Place(0, 2), range.Find<DamagableLaser>());
        var tag = Content.Load<Game.StatSys.Characteristic>("range/tag");

        // Sends a hit straight to the listeners instead of firing, so that the point, dealer and
        // tags can be varied one at a time. The step gives the shooter a chance to respond.
        void Announce(Vector2 point, IModificator? dealer, params Game.StatSys.Characteristic[] tags)
        {
            VexEventSystem.Instance.GetVexAction<IDamageModificatorListener>(l => l.OnAttackSucceed(point, monster, tags, dealer));
            range.Game.Step();
        }

        // Each of these three hits lacks one condition: the tag, then a dealer, then a dealer of
        // the watched class.
        Announce(Vector2.One, laser);
        Announce(Vector2.One, null, tag);
        Announce(Vector2.One, range.Find<HandShooter>(), tag);
        Assert.Empty(shots);

        Announce(Vector2.One, laser, tag);
        Assert.Single(shots);

        range.Game.Win();
        // The point differs from the earlier one, so a shooter still listening after the win would
        // move its ShootPosition from (1, 1) to (1, 0).
        Announce(Vector2.UnitX, laser, tag);
        Assert.Equal(Vector2.One, shooter.ShootPosition);
    }
}
