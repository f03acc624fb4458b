/*
 * Checks the pools that lend out effects and projectiles. Tests take objects, give them back by
 * ForceRelease or by letting their time run out, and compare identities on the next request. An
 * object must be released before a pool may lend it again.
 */
using Game.Battle;

namespace Tests.Battle;

public sealed class PoolTests
{
    [Fact]
    public void A_dry_pool_makes_more_and_keeps_them_all()
    {
        using var arena = new Arena();
        var pool = new ObjectTemplatePool<PoolableEffect>(arena.Template<PoolableEffect>("arena/effect"), null);
        pool.Initialize(3);
        HashSet<PoolableEffect> TakeFour() => [.. Enumerable.Range(0, 4).Select(_ => pool.GetInstance())];

        var taken = TakeFour();
        // CurrentPoolSize falls with each loan, even below zero: 3 - 4 = -1. The extra object does
        // not raise MaybePoolSize.
        Assert.Equal((4, 3, -1), (taken.Count, pool.MaybePoolSize, pool.CurrentPoolSize));
        foreach (var effect in taken)
            effect.ForceRelease();

        Assert.Equal(3, pool.CurrentPoolSize);
        // Both sides are sets, so the order of lending does not matter, only that the same four
        // come back.
        Assert.Equal(taken, TakeFour());
    }

    [Fact]
    public void A_new_scene_starts_with_new_pools()
    {
        using var arena = new Arena();
        var old = arena.Launch(Vector2.Zero);
        // Once released, this shot would be the next one lent, so a different one shows that the
        // scene change dropped the old pool.
        old.ForceRelease();

        Injector.Instance.Require<ProjectilePool>().OnSceneChanged();

        Assert.NotSame(old, arena.Launch(Vector2.Zero));
    }

    [Fact]
    public void Timed_effects_come_back_on_game_time_and_the_first_free_one_is_used_next()
    {
        using var arena = new Arena(addFiles: content => content
            .With("arena/puff.yaml", "components: { AutoDisabler: { time: 1 } }")
            .With("arena/glint.yaml", "components: { PoolableEffect: { destroyDelay: 1 } }"));
        var pool = new SimplePool<AutoDisabler>(arena.Template<AutoDisabler>("arena/puff"));
        var (first, second) = (pool.GetElement(null), pool.GetElement(null));
        Component[] effects = [first, second, EffectPool.GetEffect(arena.Template<PoolableEffect>("arena/glint"), Vector2.Zero)];

        // Two seconds with game time stopped exceed the lifetime of 1, so effects timed on real
        // time would vanish here.
        Time.Scale = 0;
        arena.Game.Wait(2);
        Assert.All(effects, effect => Assert.True(effect.Owner.IsActive));
        Time.Scale = 1;
        arena.Game.Wait(1.1f);
        Assert.All(effects, effect => Assert.False(effect.Owner.IsActive));

        Assert.NotSame(first, second);
        // Both are free by now; the one lent and returned first is also reused first.
        Assert.Same(first, pool.GetElement(null));
    }
}
