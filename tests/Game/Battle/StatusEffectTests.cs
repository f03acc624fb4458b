/*
 * Covers timed effects on monsters: how long they last, what they change, whom their damage is
 * credited to and how they end. Tests put an effect on through Arena.Afflict, advance the game
 * clock and compare health, speed or colour with exact figures. Where credit matters, BurnCredited
 * registers an Applier as a health listener and sends it along in the burn's arguments, so that
 * the damage events can be matched to it.
 */
using Game.AbilitySys;
using Game.Battle;

namespace Tests.Battle;

public sealed class StatusEffectTests
{
    /// <summary>
    /// One second into a 3 s slow, 2 s are left. Applying 1 s more keeps those 2, while applying 5
    /// s replaces them with 5.
    /// </summary>
    [Theory]
    [InlineData(1, 2), InlineData(5, 5)]
    public void Applying_an_effect_again_keeps_the_longer_time_and_does_not_stack(float again, float remaining)
    {
        using var arena = new Arena("EnemyMove: { speed: 0.25 }");
        var monster = arena.Spawn();
        var move = monster.Require<EnemyMove>();
        Assert.True(arena.Afflict(monster, "slow", 3));
        arena.Game.Wait(1);

        // The answer is false for a repeat even when it lengthens the time.
        Assert.False(arena.Afflict(monster, "slow", again));

        arena.Game.Wait(remaining - 0.1f);
        // Speed is halved once, from 0.25 to 0.125; a stacked slow would halve it again to 0.0625.
        // The two checks sit 0.1 s either side of the end.
        Assert.Equal(0.125f, move.Speed);
        arena.Game.Wait(0.2f);
        Assert.Equal(0.25f, move.Speed);
    }

    [Fact]
    public void A_burn_ticks_at_once_and_at_every_interval_in_its_appliers_name()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        monster.SetHealth(200);
        var applier = BurnCredited(arena, monster);
        Assert.Equal(180, monster.HealthRemain);
        arena.Game.Wait(3);

        // In 1.8 s the burn ticks four times for 20, the first at once: 200 - 80 = 120, and all 80
        // goes to the applier.
        Assert.Equal((120, 80), (monster.HealthRemain, applier.Credited));
    }

    [Fact]
    public void An_ended_effect_serves_the_next_target_as_if_new_and_without_garbage()
    {
        using var arena = new Arena();
        var (first, second) = (arena.Spawn(x: -1), arena.Spawn(x: 1));
        first.SetHealth(200);
        second.SetHealth(200);
        arena.Afflict(first, "burn", 0.7f);
        arena.Game.Wait(1);
        var applier = BurnCredited(arena, second);
        Assert.Equal(180, second.HealthRemain);
        arena.Game.Wait(3);

        // The first burn lasted 0.7 s and ticked twice, hence 160. The applier has 80 and not 120,
        // because that earlier burn did not carry its name.
        Assert.Equal((160, 120, 80), (first.HealthRemain, second.HealthRemain, applier.Credited));
        var burn = Content.Load<StateScriptable>("arena/assets/burn");
        // The burns above have already run and the asset is loaded outside the lambda, so what is
        // measured is one more effect starting and ending.
        Assert.Equal(0, Allocations.Of(() =>
        {
            arena.States.AddState(first, burn, 0.1f, null, out _);
            arena.Game.Wait(0.3f);
        }));
    }

    [Fact]
    public void Lent_features_last_as_long_as_the_effect()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();

        arena.Afflict(monster, "curse", 1);
        monster.Hit(10);
        arena.Game.Wait(1.1f);
        monster.Hit(10);

        // The two hits of 10 cost 30 out of 100: 20 under the curse and 10 once it has run out.
        Assert.Equal(70, monster.HealthRemain);
    }

    [Fact]
    public void Tints_blend_with_the_latest_weighing_most_and_a_visual_follows_its_monster()
    {
        using var arena = new Arena("EnemyMove: { speed: 1 }");
        var monster = arena.Spawn();
        var body = monster.Require<SpriteRenderer>();

        arena.Afflict(monster, "burn", 1);
        arena.Afflict(monster, "slow", 9);
        arena.Game.Wait(0.5f);
        Assert.Equal(new Color(0.5f, 0.25f, 0.75f), body.Color);
        var flames = Assert.Single(arena.Showing<PoolableEffect>()).Transform;
        // The monster moves at speed 1, so flames left where they started would be about 0.5 away
        // by now, far beyond the tolerance of 0.02.
        Assert.Equal(monster.Position.Y, flames.Position.Y, 0.02f);
        Assert.Equal(monster.Radius, flames.LocalScale.X);

        arena.Game.Wait(1);
        // The burn ended after 1 s, so the slow's tint remains alone.
        Assert.Equal(new Color(0.5f, 0.5f, 1), body.Color);
        Assert.Empty(arena.Showing<PoolableEffect>());
    }

    [Fact]
    public void Death_ends_every_effect_once_and_none_takes_on_the_corpse()
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        monster.SetHealth(5);
        // With 5 health the first tick of 20 kills, and both effects are so short that they also
        // run out in that step. Each must still report a single end.
        arena.Afflict(monster, "burn", 0.001f);
        arena.Afflict(monster, "slow", 0.001f);
        var endings = 0;
        foreach (var state in arena.States.ActiveStates[monster].Values)
            state.OnStateEnded += (_, _) => endings++;

        arena.Game.Step();
        Assert.False(arena.Afflict(monster, "burn", 9));
        // Brings the same object back to life; a burn left over from its death would take it below
        // 100 in the following second.
        arena.Reincarnate(monster);
        arena.Game.Wait(1);

        Assert.Equal((2, 100), (endings, monster.HealthRemain));
        Assert.Empty(arena.Showing<PoolableEffect>());
    }

    // A burn whose damage is credited to an applier that hears it, after the tick it gives at once.
    private static Applier BurnCredited(Arena arena, EnemyHealth target)
    {
        var applier = new Applier();
        // Registered before the burn starts, or the tick given at once would go unheard.
        VexEventSystem.Instance.GetVexAction<IHealthListener>().RegistryListener(applier);
        arena.Afflict(target, "burn", 1.8f, new DynamicArguments(new ModificatorCaller(applier)));
        arena.Game.Step();
        return applier;
    }

    private sealed class Applier : IModificator, IHealthListener
    {
        public float Credited { get; private set; }

        public bool CheckConditions(DynamicArguments? arguments) => true;

        public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
        {
            // The listener also hears damage from elsewhere, so it counts a hit if the arguments
            // name this very instance; damage without arguments is passed over.
            if (args is not null && args.TryGetArgument<ModificatorCaller>(out var caller) && caller.Modificator == this)
                Credited += damageTaken;
        }
    }
}
