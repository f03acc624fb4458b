/*
 * Checks how monsters walk, slow down, get pushed and stop. Tests spawn a monster at a chosen
 * height, since walking lowers Y towards the wall, then advance the game by steps or seconds and
 * compare positions. Starting at height 40 keeps monsters on the march for the whole test.
 */
using Game.Battle;

namespace Tests.Battle;

public sealed class MovementTests
{
    [Theory]
    [InlineData(5f), InlineData(1.7f)]
    public void A_monster_comes_to_rest_just_inside_its_range_from_either_side(float startHeight)
    {
        using var arena = new Arena("EnemyMove: { speed: 2 }, EnemyMeleeAttack: { attackRange: 1, reloadTime: 9 }");
        var monster = arena.Spawn(y: startHeight);
        arena.Game.Wait(2);

        // Looking at two frames in a row shows that the monster really rests and does not swing
        // about the 2.4 mark.
        for (var frame = 0; frame < 2; frame++)
        {
            arena.Game.Step();
            Assert.Equal(2.4f, monster.Position.Y, 0.001f);
        }
    }

    /// <summary>
    /// Ten steps of 0.1 seconds at speed 2 cover 2 units, and a slowing of 0.5 leaves 1. At 1.3 the
    /// share would be -0.3, so it has to stop at zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f), InlineData(0.5f, 1f), InlineData(1.3f, 0f)]
    public void Slowing_takes_its_share_of_the_speed_but_never_turns_a_monster_round(float slowing, float walked)
    {
        using var arena = new Arena("EnemyMove: { speed: 2 }");
        var monster = arena.Spawn(y: 5);
        monster.Require<EnemyMove>().AddResistance(slowing);

        arena.Game.Step(10, 0.1f);

        Assert.Equal(5 - walked, monster.Position.Y, 0.001f);
    }

    [Fact]
    public void A_slowed_monster_walks_its_gait_as_slowly_until_the_slow_wears_off_or_it_comes_back_from_the_pool()
    {
        using var arena = new Arena();
        var monster = arena.Spawn(y: 40, template: "enemies/radish.unit");
        var gait = monster.GetInChildren<Animator>()!;
        float Pace() => gait.GetFloat("AnimationSpeed");
        arena.Game.Step();
        Assert.Equal(1, Pace());

        arena.Afflict(monster, "slow", 1);
        arena.Game.Step();
        Assert.Equal(0.5f, Pace());
        arena.Game.Wait(1.5f);
        Assert.Equal(1, Pace());

        arena.Afflict(monster, "slow", 9);
        // The full resistance comes on top of a slow with nearly 9 seconds to run, so a pace of 1
        // after reuse proves that both were dropped.
        monster.Require<EnemyMove>().AddResistance(1);
        arena.Game.Step();
        Assert.Equal(0, Pace());
        monster.TryKill();
        arena.Game.Wait(0.2f);
        // The check only means something if the pool hands back the very same object.
        Assert.Same(monster, arena.Spawn(y: 40, template: "enemies/radish.unit"));
        arena.Game.Step();
        Assert.Equal(1, Pace());
    }

    [Fact]
    public void Pushes_add_up_fade_away_and_stop_at_the_side_of_the_screen()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        var move = monster.Require<EnemyMove>();

        move.AddImpulse(Vector2.UnitX, 1);
        move.AddImpulse(Vector2.UnitX, 3);
        arena.Game.Step(2, 0.1f);
        // The pushes add up to 4. The first step moves 4 * 0.1 = 0.4, and the second moves that
        // times exp(-0.1), about 0.76 together.
        Assert.Equal(0.4f + 0.4f * MathF.Exp(-0.1f), monster.Position.X, 0.001f);

        arena.Game.Wait(3);
        // The centre stops one radius, 0.5, short of the edge.
        Assert.Equal(Playfield.Width / 2 - 0.5f, monster.Position.X, 0.001f);
    }

    [Fact]
    public void A_crowd_on_the_march_makes_no_garbage()
    {
        using var arena = new Arena();
        // The slow lasts 60 seconds, so it is still at work when allocations are measured after
        // the 10 second warm-up.
        foreach (var kind in Content.LoadAll<EnemyScriptable>("enemies"))
            arena.Afflict(arena.Spawn(y: 40, template: $"{kind.ContentId}.unit"), "slow", 60);
        arena.Game.Wait(10);

        Assert.Equal(0, Allocations.Of(() => arena.Game.Step(20)));
    }
}
