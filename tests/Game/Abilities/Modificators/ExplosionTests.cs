/*
 * Checks explosions on a FiringRange, where a HandShooter fires on command and the groups under
 * test turn the shot into blasts of 4 damage. Results are read from the monsters' health, from the
 * HitLog and from InFlight, which also lists active blasts because they are Projectile units.
 */
using Game.AbilitySys;
using Game.AbilitySys.Modificators;
using Game.Battle;
using static Tests.Modificators.FiringRange;

namespace Tests.Modificators;

public sealed class ExplosionTests
{
    [Fact]
    public void Waves_hurt_what_stands_within_the_radius_and_their_puddle_lasts_as_long_as_they_do()
    {
        using var range = new FiringRange($$"""
            {{Hand}}, !CreateProjectile { projectile: ./shot, createProjectileOnTarget: true },
            !CreateExplosion { actionGroup: ./0, explosionRadiusParameter: {{Float(1)}}, explosionCount: {{Int(3)}}, explosionInterval: 0.2 },
            {{Blast}}, !DestroyProjectileAfterExplosionComplete { actionGroup: ./0 }
            """);
        // The edge monster is 1.2 from the centre and is still hurt by a radius of 1, so more than
        // the distance between centres counts. At 1.4 a monster is out of reach.
        var (centre, edge, outside) = (range.Place(0, 2), range.Place(1.2f, 2), range.Place(-1.4f, 2));

        range.Fire(centre);
        range.Fire(centre, thenWait: 0.1f);
        Assert.Equal([4], range.Hits.On(centre));

        // Waves 0.2 apart have all struck by now, and 3 times 4 takes 100 down to 88. The puddle
        // lasts for 3 times 0.2, so it is still there at 0.55 and gone at 0.65.
        range.Game.Wait(0.45f);
        Assert.Equal([88, 88, 100], [centre.HealthRemain, edge.HealthRemain, outside.HealthRemain]);
        Assert.All(InFlight, puddle => Assert.Equal(centre.Position, puddle.Transform.Position));
        Assert.NotEmpty(InFlight);

        range.Game.Wait(0.1f);
        Assert.Empty(InFlight);

        range.Fire(0, -1, thenWait: 1);
        Assert.Equal(88, centre.HealthRemain);
    }

    [Fact]
    public void The_monster_at_the_centre_takes_further_hits_and_a_longer_status()
    {
        using var range = new FiringRange($$"""
            {{Hand}}, {{Laser()}}, !CreateExplosionAfterHit { expolisonEffect: ./blast, explosionRadiusParameter: {{Float(1)}} }, {{Blast}},
            !AdditionHitToExplosionMainTarget { explosionDamage: {{Float(1)}}, additionAttackCount: {{Int(3)}}, attackInterval: {{Float(0.1f)}} },
            !StateApplier { type: DamagableExplosion, state: ./slow, stateTimeParametr: {{Float(2)}}, additionTimeForMainTargetParametr: {{Float(3)}} }
            """);
        var (centre, beside) = (range.Place(0, 2), range.Place(1, 2));
        float SlowedFor(IAttackable monster) => range.Game.Get<StateSystem>().ActiveStates[monster].Values.Single().RemainingTime;

        range.Fire(centre);
        // Read before any time passes: the monster at the centre is slowed for 2 + 3 = 5, its
        // neighbour for 2.
        Assert.Equal([5, 2], [SlowedFor(centre), SlowedFor(beside)]);
        range.Game.Wait(1);

        // The beam deals 10, the blast 4 and the three further hits 1 each. The neighbour is off
        // the beam and feels only the blast.
        Assert.Equal([10, 4, 1, 1, 1], range.Hits.On(centre));
        Assert.Equal([4], range.Hits.On(beside));
        Assert.Empty(InFlight);
    }

    [Fact]
    public void Winning_in_the_middle_of_a_blow_leaves_nothing_behind_and_later_shots_make_nothing()
    {
        using var range = new FiringRange(
            $"{Hand}, {Laser()}, !CreateExplosionAfterHit {{ expolisonEffect: ./blast, explosionRadiusParameter: {Float(1)} }}, {Blast}");
        // Taken before the battle ends, because Find looks among the active modificators, which a
        // win clears.
        var hand = range.Find<HandShooter>();
        var target = range.Place(0, 2);
        // With a health of 1 this monster dies of the blast, so the win happens while the blow is
        // still being dealt. The second Fire then comes after the battle is over.
        range.Place(1, 2, health: 1).OnDeath += _ => range.Game.Win();

        hand.Fire(target);
        hand.Fire(target);

        Assert.Empty(InFlight);
    }
}
