/*
 * Checks damage, healing, death and reuse of units. A Diary attached to a unit writes down its own
 * events and the global health messages in one list, so the tests can compare their exact order.
 * Hits go through the Hit helper, which passes no attacker or projectile, while TryKill ends a
 * life without a hit.
 */
using Game.Battle;

namespace Tests.Battle;

public sealed class HealthTests
{
    [Fact]
    public void A_killing_hit_is_changed_then_announced_then_fatal_and_the_dead_take_no_more()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        var diary = new Diary(monster) { Factor = 2 };

        // Factor 2 turns 60 into 120, and the change event carries the raw 100 - 120 = -20, while
        // HealthRemain reads 0. Listeners to that event must therefore cope with negative values.
        Assert.True(monster.Hit(60));
        Assert.False(monster.Hit(5));
        Assert.False(monster.TryKill());

        Assert.Equal(["compute 60", "health -20/100", "hit", "taken 120 None", "death", "die", "dead"], diary.Lines);
        Assert.Equal(0, monster.HealthRemain);
        Assert.False(monster.Require<Collider>().Enabled);
    }

    [Fact]
    public void Death_handlers_join_and_leave_as_those_of_a_plain_event_do()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        var heard = new List<string>();
        Action<IAttackable> first = _ => heard.Add("first"), second = _ => heard.Add("second");
        // This handler removes another one while the event is being raised. A plain event works on
        // the list as it was at the start, so "second" is still heard.
        monster.OnDeath += _ => monster.OnDeath -= second;
        monster.OnDeath += first;
        monster.OnDeath += second;
        monster.OnDeath += first;
        // Removal takes the last matching entry, so the earlier "first" stays in front of
        // "second".
        monster.OnDeath -= first;

        monster.TryKill();

        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void A_unit_killed_by_a_listener_in_the_middle_of_a_hit_dies_once()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        var diary = new Diary(monster);
        monster.OnHit.AddListener(() => monster.TryKill());

        monster.Hit(1);

        // The kill from inside OnHit runs to its end first, so "taken" comes after "dead". The hit
        // must then not start a second death. A kill by TryKill writes neither a health line nor
        // "die".
        Assert.Equal(["compute 1", "health 99/100", "hit", "death", "dead", "taken 1 None"], diary.Lines);
    }

    [Fact]
    public void Healing_stops_at_the_maximum_but_reports_what_was_asked()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        // 80 is below the maximum of 100 and leaves it alone, whereas 150 in the reuse test raises
        // it. The diary starts afterwards so that this change is not in it.
        monster.SetHealth(80);
        var diary = new Diary(monster);

        monster.Heal(50);

        Assert.Equal(["health 100/100", "healed 50 Heal"], diary.Lines);
    }

    /// <summary>
    /// The wall takes off 3 and stops at zero: 10 becomes 7, and 2 becomes 0 instead of healing it.
    /// This happens before listeners compute, so they see the reduced figure. A hit of 0 still
    /// counts as landed.
    /// </summary>
    [Theory]
    [InlineData(10, 7), InlineData(2, 0)]
    public void The_wall_blocks_part_of_every_hit_and_marks_it_as_its_own(float damage, float taken)
    {
        using var arena = new Arena();
        var diary = new Diary(arena.Wall);

        Assert.True(arena.Wall.Hit(damage));

        Assert.Equal([$"compute {taken}", $"health {1000 - taken}/1000", "hit", $"taken {taken} Wall"], diary.Lines);
    }

    [Fact]
    public void A_reused_monster_keeps_nothing_of_its_last_life()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        monster.SetHealth(150);
        monster.Unit.SetScale(0.5f);
        // An impulse left over from the last life would move the monster during the ten steps
        // below and spoil the position check.
        monster.Require<EnemyMove>().AddImpulse(Vector2.UnitX, 3);
        Assert.Equal((150, 0.25f), (monster.MaxHealth, monster.Radius));
        monster.TryKill(useFx: false);

        arena.Reincarnate(monster);
        arena.Game.Step(10);

        Assert.Equal((100, 100, 0.5f), (monster.HealthRemain, monster.MaxHealth, monster.Radius));
        Assert.Equal((Vector2.One, new Vector2(0, 4)), (monster.Transform.LocalScale, monster.Position));
        Assert.True(monster.UseDeadFx);
        Assert.True(monster.Require<Collider>().Enabled);
    }

    [Fact]
    public void The_dead_return_to_their_pool_once_even_while_the_game_stands_still()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        var releases = 0;
        monster.Require<UnitPoolable>().Release += _ => releases++;
        Time.Scale = 0;

        monster.TryKill();
        // Death has already arranged a return to the pool. Forcing one at once must cancel or
        // outrun it, so that Release is raised only once even after the wait.
        monster.Require<UnitPoolable>().ForceRelease();
        arena.Game.Wait(0.5f);

        Assert.Equal((1, false), (releases, monster.Owner.IsActive));
    }

    private sealed class Diary : IHealthListener
    {
        public Diary(UnitHealth unit)
        {
            // This registry is global, so the lines about damage, healing and "dead" come from any
            // unit, not just the given one. Keep a test to one unit being hurt.
            VexEventSystem.Instance.GetVexAction<IHealthListener>().RegistryListener(this);
            unit.OnHealthChanged += (max, current) => Lines.Add($"health {current}/{max}");
            unit.OnHit.AddListener(() => Lines.Add("hit"));
            unit.OnDeath += _ => Lines.Add("death");
            unit.OnDie.AddListener(() => Lines.Add("die"));
        }

        public List<string> Lines { get; } = [];

        public float Factor { get; init; } = 1;

        public void OnDamageCompute(IAttackable target, float originalDamage, ref float damage, DynamicArguments? args)
        {
            Lines.Add($"compute {originalDamage}");
            // Changing the ref argument changes the damage the unit goes on to take.
            damage *= Factor;
        }

        public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args) =>
            Lines.Add($"taken {damageTaken} {KindOf(args)}");

        public void OnHealTaken(IAttackable target, float damageTaken, DynamicArguments? args) =>
            Lines.Add($"healed {damageTaken} {KindOf(args)}");

        public void OnDead(IAttackable target, DynamicArguments? args) => Lines.Add("dead");

        /// <summary>
        /// Hits without arguments, or without a HealthStruct among them, are written as None.
        /// </summary>
        private static ImpactType KindOf(DynamicArguments? args) =>
            args is not null && args.TryGetArgument<HealthStruct>(out var kind) ? kind.Type : ImpactType.None;
    }
}
