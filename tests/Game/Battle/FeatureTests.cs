/*
 * Checks the special traits of monsters: damage changes, weaknesses, splitting, healing, dashes
 * and unusual paths. A test writes the trait as a content snippet, and the Arena builds the
 * monster template from it. Then the test hits, kills or moves the monster and reads health, speed
 * or position. Several tests call Reincarnate, which brings the same object back for a new life,
 * to show that no trait carries state over.
 */
using Game.Battle;
using Game.Unit.Move;

namespace Tests.Battle;

public sealed class FeatureTests
{
    private const string Block = "!BlockProjectile { health: '#self', blockChance: 1 }";
    private const string WeakToFire =
        "!DamageMultiplier { multiplier: 0.5, filter: { filterRule: Any, characteristics: [arena/assets/fire] } }";

    private const string Splitter = "Splitting: { copyUnit: arena/monster, copyCount: 3, copyScale: 0.5, createCopyDelay: 0.3 }";
    private const string Healer = """
        EnemyMove: { speed: 0.1 },
        Regeneration: { remainHealthTrigger: 0.3, healRecover: 0.5, healIterationCount: 5, healIterationDelay: 0.4 }
        """;

    /// <summary>
    /// Features work on the running damage in list order. The weakness scales it, 10 * 1.5 = 15,
    /// while the block takes off the original 10. Weakness first therefore leaves 15 - 10 = 5, but
    /// block first leaves 0, and 0 * 1.5 is still 0.
    /// </summary>
    [Theory]
    [InlineData(WeakToFire, true, true, 15)]
    [InlineData(WeakToFire, false, true, 10)]
    [InlineData(Block, true, true, 0)]
    [InlineData(Block, true, false, 10)]
    [InlineData(WeakToFire + ", " + Block, true, true, 5)]
    [InlineData(Block + ", " + WeakToFire, true, true, 0)]
    public void Features_change_a_hit_in_the_order_they_are_listed(string features, bool fire, bool byProjectile, float taken)
    {
        using var arena = new Arena($"FeatureProcessor: {{ features: [{features}] }}");
        var monster = arena.Spawn();
        var shot = arena.Launch(monster.Position);

        var landed = monster.TryTakeDamage(10, fire ? arena.Fire : null, byProjectile ? shot : null, null);

        // A hit reduced to nothing also reports that it did not land.
        Assert.Equal((100 - taken, taken > 0), (monster.HealthRemain, landed));
        // Blocking uses up the shot even when some of the damage gets through.
        Assert.Equal(!(byProjectile && features.Contains(Block)), shot.IsActive);
    }

    [Fact]
    public void A_weakness_to_knock_back_or_to_effects_touches_its_own_monster_only_and_goes_with_it()
    {
        using var arena = new Arena("""
            FeatureProcessor: { weakness: [!BlockKickback { enemyMove: "#self", blockPower: 0.5 },
              !StateWeakening { enemy: "#self", stateTimeWeakening: 0.5 }] }
            """);
        var (weak, plain) = (arena.Spawn(), arena.Spawn(template: "arena/bare"));
        foreach (var monster in new[] { weak, plain })
        {
            monster.Require<EnemyMove>().AddImpulse(Vector2.UnitX, 4);
            arena.Afflict(monster, "slow", 2);
        }

        // The weakness lengthens the slow from 2 to 2 * 1.5 = 3 seconds; the plain monster keeps
        // 2.
        Assert.Equal([3, 2], arena.States.ActiveStates.Values.Select(states => states.Values.Single().RemainingTime));
        // One step of 0.1 seconds moves the plain monster 4 * 0.1 = 0.4 and the weak one 4 * 1.5 *
        // 0.1 = 0.6.
        arena.Game.Step(1, 0.1f);
        Assert.Equal(0.6f, weak.Position.X, 0.001f);
        Assert.Equal(0.4f, plain.Position.X, 0.001f);

        weak.TryKill();
        weak.Owner.Destroy();
        arena.Game.Step();
        // MoveNext returns false only when no listener is left, so a destroyed monster must have
        // unregistered its weaknesses.
        Assert.False(VexEventSystem.Instance.GetVexAction<IMoveListener>().GetEnumerator().MoveNext());
        Assert.False(VexEventSystem.Instance.GetVexAction<IStateListener>().GetEnumerator().MoveNext());
    }

    [Fact]
    public void An_exploding_monster_dies_of_its_own_blow_which_still_lands()
    {
        using var arena = new Arena("""
            EnemyMeleeAttack: { damage: 53, reloadTime: 1, attackRange: 9, skipFirstReload: true },
            FeatureProcessor: { features: [!DestroyAfterHit {}] }
            """);
        var monster = arena.Spawn();

        arena.Game.Wait(3);

        // 53 less the 3 the wall blocks is 50, taken once although three seconds would allow more
        // blows.
        Assert.Equal((950, true, false), (arena.Wall.HealthRemain, monster.IsDead, monster.UseDeadFx));
    }

    [Fact]
    public void Copies_appear_where_their_parent_fell_even_if_its_object_is_in_use_again()
    {
        using var arena = new Arena(Splitter);
        var parent = arena.Spawn(1, 3);
        // With game time stopped, the copies can only appear if the split delay runs on unscaled
        // time.
        Time.Scale = 0;

        // The parent starts a new life elsewhere before its copies appear, so they must use the
        // remembered place of death, (1, 3), and not its present position.
        arena.Reincarnate(parent);
        arena.Game.Wait(0.2f);

        var copies = arena.Monsters.Where(monster => monster != parent).Cast<EnemyHealth>().ToList();
        // Copies are set out around x = 1 at offsets of -0.5, +0.5 and -1.
        Assert.Equal([new(0.5f, 3), new(1.5f, 3), new Vector2(0, 3)], copies.Select(copy => copy.Position));
        // A copy at scale 0.5 has half the radius, a quarter of the 100 health and no experience
        // to give.
        Assert.All(copies, copy => Assert.Equal((25, 0.25f, false), (copy.MaxHealth, copy.Radius, copy.Unit.ContainsExp)));

        // Killed copies must not split in turn, so after a wait longer than the delay only the
        // parent is left.
        copies.ForEach(copy => copy.TryKill());
        arena.Game.Wait(1);
        Assert.Equal([parent], arena.Monsters);
    }

    [Fact]
    public void Nothing_splits_once_the_battle_is_over()
    {
        using var arena = new Arena(Splitter);
        arena.Spawn();

        arena.Battle.CompleteLevel(new LevelResultArgs(3));
        // One second is well past the 0.3 second delay, so a pending split would have shown by
        // now.
        arena.Game.Wait(1);

        Assert.Empty(arena.Showing<EnemyHealth>());
    }

    [Fact]
    public void A_hurt_monster_stands_and_heals_in_steps_once_in_a_life()
    {
        using var arena = new Arena(Healer);
        var monster = arena.Spawn();
        var move = monster.Require<EnemyMove>();

        // 70 damage leaves 30, exactly the trigger share of 0.3. The cure then adds 50 in five
        // steps of 10, one per 0.4 seconds: two steps make 50 after 0.9 seconds, and all five make
        // 80. Speed is 0 until the last step.
        monster.Hit(70);
        arena.Game.Wait(0.9f);
        Assert.Equal((50, 0), (monster.HealthRemain, move.Speed));
        arena.Game.Wait(2);
        Assert.Equal((80, 0.1f), (monster.HealthRemain, move.Speed));

        // 80 - 70 = 10 is below the trigger, but the one cure of this life is spent.
        monster.Hit(70);
        arena.Game.Wait(1);
        Assert.Equal(10, monster.HealthRemain);

        arena.Reincarnate(monster);
        monster.Hit(70);
        Assert.Equal(0, move.Speed);
        // Disabling in the middle of a cure must stop the healing and also give the speed back, or
        // the monster would stand still for good.
        monster.Require<Regeneration>().Disable();
        arena.Game.Wait(1);
        Assert.Equal((30, 0.1f), (monster.HealthRemain, move.Speed));
    }

    [Fact]
    public void A_dash_lasts_its_time_and_does_not_outlive_its_monster()
    {
        using var arena = new Arena("Dash: { additionSpeed: 0.25, dashTime: 1, timeSpreadToUse: [2, 3] }");
        var monster = arena.Spawn();
        var move = monster.Require<EnemyMove>();

        // The dash starts after 2 to 3 seconds and lasts 1, so by 4.1 seconds exactly one is over,
        // whatever the draw: 4 - 0.25 * 1 = 3.75.
        arena.Game.Wait(4.1f);
        Assert.Equal(3.75f, monster.Position.Y, 0.01f);

        arena.Game.WaitUntil(() => move.Speed > 0);
        arena.Reincarnate(monster);
        Assert.Equal(0, move.Speed);
    }

    [Fact]
    public void A_zigzagging_monster_turns_at_both_sides()
    {
        using var arena = new Arena("EnemyMove: { speed: 3 }, ObliquelyMovement: { moveObliquelyPower: 0.75 }");
        var move = arena.Spawn(y: 20).Require<EnemyMove>();
        var first = move.MoveDirection;
        // The sideways share is 0.75 and the rest, 0.25, goes downwards. Abs is needed because the
        // first turn may go to either side.
        Assert.Equal(new Vector2(0.75f, 0.25f), Vector2.Abs(first));

        arena.Game.WaitUntil(() => move.MoveDirection.X == -first.X);
        // Multiplying by the sign of the first direction lets one range serve for both the left
        // and the right edge.
        Assert.InRange(move.Transform.Position.X * MathF.Sign(first.X), 2.5f, 2.63f);
        arena.Game.WaitUntil(() => move.MoveDirection == first);
    }

    [Fact]
    public void Side_comers_enter_at_either_edge_and_curve_inwards_ever_less()
    {
        using var arena = new Arena("EnemyMove: { speed: 1 }, FeatureProcessor: { features: [!DynamicMove { powerSpread: [1, 1] }] }");
        var moves = Enumerable.Range(0, 12).Select(_ => arena.Spawn().Require<EnemyMove>()).ToList();
        Assert.Equal([-3.125, 3.125], moves.Select(move => Math.Round(move.Transform.Position.X, 3)).Distinct().Order());

        arena.Game.WaitUntil(() => moves[0].Transform.Position.Y <= 2);

        // At height 2, halfway down from 4 to 0, the sideways part is half of power 1. The minus
        // sign makes it point away from the monster's own edge, towards the middle.
        Assert.All(moves, move => Assert.Equal(-0.5f * MathF.Sign(move.Transform.Position.X), move.MoveDirection.X, 0.02f));
    }

    [Fact]
    public void A_template_describes_its_strengths_and_weaknesses_without_waking()
    {
        using var arena = new Arena($"{Healer}, FeatureProcessor: {{ features: [{Block}] }}");
        var processor = arena.Template<FeatureProcessor>("arena/monster");

        processor.TempInit();

        Assert.Equal(
            $"Block Projectile with 100% chance\nRegen 50% health on {2:F1} time when health low than 30%\n",
            processor.GetFeatureDescription());
        Assert.Equal("None", processor.GetWeaknessDescription());
    }
}
