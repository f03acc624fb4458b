/*
 * Checks what a hit does besides its plain damage: a growing multiplier, a feature switched off
 * for the blow, and a lasting burn. Each test hangs one such modificator on a laser, whose blow of
 * 10 is the base for the expected numbers.
 */
using Game.AbilitySys;
using Game.AbilitySys.Modificators;
using Game.Battle;
using static Tests.Modificators.FiringRange;

namespace Tests.Modificators;

public sealed class HitEffectTests
{
    [Fact]
    public void Repeated_hits_grow_to_the_limit_for_each_monster_apart_until_the_reload()
    {
        using var range = new FiringRange(
            $"{Hand}, {Laser()}, !DamageMultiplier {{ multiplierOnAttack: {Float(0.2f)}, multiplierLimit: {Float(0.5f)} }}");
        var (one, other) = (range.Place(-2, 2), range.Place(2, 2));

        foreach (var target in new[] { one, one, other, one, one })
            range.Fire(target);

        ((Ability)range.Ability).SwitchToReload();
        range.Fire(one);

        // The first hit already has its bonus: 10 times 1.2, then 1.4, then 1.5 at the limit. The
        // hit on the other monster in between does not count, and the reload starts again at 12.
        Assert.Equal([12, 14, 15, 15, 12], range.Hits.On(one));
        Assert.Equal([12], range.Hits.On(other));
    }

    [Fact]
    public void A_disabled_feature_misses_the_killing_blow_and_goes_back_to_what_it_was()
    {
        using var range = new FiringRange($"{Hand}, {Laser()}, !DisableFeature {{ featureForDisable: Splitting }}");
        var (slain, grazed) = (range.Place(-2, 2, 1, Pod), range.Place(2, 2, 100, Pod));

        range.Fire(slain, thenWait: 0.5f);
        Assert.Equal([grazed], range.Game.Enemies);

        range.Fire(grazed);
        grazed.TryKill();
        range.Game.Wait(0.5f);
        Assert.Equal(2, range.Game.Enemies.Count);

        // The pieces do not split again. A hit on one must therefore put the feature back to off,
        // not switch it on.
        range.Fire(range.Game.Enemies[0]);
        range.Game.KillAllEnemies();
        range.Game.Wait(0.5f);
        Assert.Empty(range.Game.Enemies);
    }

    [Fact]
    public void Damage_over_time_is_credited_to_the_ability_that_caused_it()
    {
        using var range = new FiringRange(
            $"{Hand}, {Laser()}, !StateApplier {{ type: DamagableLaser, state: ./burn, stateTimeParametr: {Float(1.5f)} }}");

        range.Fire(range.Place(0, 2), thenWait: 3);

        // The beam itself deals 10, so the other 20 come from the burn and must be credited to the
        // same ability.
        Assert.Equal(30, range.Game.Get<AbilityHealthSystem>().Damages[range.Ability.Scriptable], 0.01f);
    }
}
