/*
 * Checks how melee and ranged attacks wear down the wall. A test builds an Arena from a snippet of
 * components, spawns a monster, runs game time and compares blow times or wall health. The wall
 * takes 3 off a hit, so damage 13 costs it 10 health.
 */
using Game.Battle;

namespace Tests.Battle;

public sealed class EnemyAttackTests
{
    private const string Archer = """
        EnemyRangeAttack: { damage: 13, reloadTime: 0.5, attackRange: 9, skipFirstReload: true,
          shootPos: "#self", projectile: arena/shot, projectileSpeed: 2, attackMask: Wall }
        """;

    /// <summary>
    /// Slowing divides the reload by the pace that is left: 2 / (1 - 0.5) = 4 seconds, hence blows
    /// at 0 and 4. At 1 no reload ends, so only the blow with the skipped reload falls.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, new[] { 2, 4, 6 })]
    [InlineData(true, 0f, new[] { 0, 2, 4, 6 })]
    [InlineData(true, 0.5f, new[] { 0, 4 })]
    [InlineData(true, 1f, new[] { 0 })]
    public void Blows_fall_after_each_reload(bool skipFirst, float slowing, int[] seconds)
    {
        using var arena = new Arena($"EnemyMeleeAttack: {{ damage: 13, reloadTime: 2, attackRange: 3, skipFirstReload: {skipFirst} }}");
        var attack = arena.Spawn().Require<EnemyAttack>();
        var blows = new List<int>();
        attack.Attacked += () => blows.Add((int)Math.Round(Time.Elapsed));
        attack.ChangeReloadMultiply(slowing);
        // This second monster stands just out of range 3, so the health check counts the first
        // one's blows alone.
        arena.Spawn(y: 4.6f);

        arena.Game.Wait(7);

        Assert.Equal(seconds, blows);
        Assert.Equal(1000 - 10 * seconds.Length, arena.Wall.HealthRemain);
    }

    [Theory]
    [InlineData(Archer), InlineData("EnemyMeleeAttack: { damage: 13, reloadTime: 0.5, attackRange: 9 }")]
    public void Blows_at_the_wall_make_no_garbage_once_the_shots_are_pooled(string attacker)
    {
        using var arena = new Arena(attacker);
        arena.Spawn();
        // Running first lets the pools fill, so the measured second covers steady play: two blows
        // of 10 at a reload of 0.5.
        arena.Game.Wait(3);
        var before = arena.Wall.HealthRemain;

        Assert.Equal(0, Allocations.Of(() => arena.Game.Wait(1)));
        Assert.True(arena.Wall.HealthRemain <= before - 20);
    }

    [Fact]
    public void A_levels_damage_bonus_does_not_pile_up_over_a_monsters_lives()
    {
        using var arena = new Arena("EnemyMeleeAttack: { damage: 10 }");
        var monster = arena.Spawn();
        var attack = monster.Require<EnemyAttack>();

        attack.Multiply(0.5f);
        arena.Reincarnate(monster);
        // 10 * 1.5 = 15 again; a bonus kept from the first life would give more.
        attack.Multiply(0.5f);

        Assert.Equal(15, attack.Damage);
    }

    [Fact]
    public void Each_shot_hurts_the_wall_once_and_those_in_the_air_vanish_with_the_shooter()
    {
        using var arena = new Arena(Archer);
        var archer = arena.Spawn();
        var bystander = arena.Spawn(y: 2, template: "arena/bare");
        arena.Game.Wait(1.8f);
        // Shots leave at 0, 0.5, 1 and 1.5 seconds: one has landed, three still fly, and the
        // bystander in their path is outside the attack mask.
        Assert.Equal((990, 100, 3), (arena.Wall.HealthRemain, bystander.HealthRemain, arena.Showing<Projectile>().Count));

        archer.TryKill();
        Assert.Empty(arena.Showing<Projectile>());
        arena.Game.Wait(3);

        Assert.Equal(990, arena.Wall.HealthRemain);
    }
}
