/*
 * Checks the reach and damage of a laser beam and the chain that LaserReflection draws from
 * monster to monster. Beams come from the Laser and Beam texts of FiringRange and are fired by
 * hand at monsters in known places.
 */
using Game.AbilitySys;
using Game.AbilitySys.Modificators;
using Game.Battle;
using static Tests.Modificators.FiringRange;

namespace Tests.Modificators;

public sealed class LaserTests
{
    /// <summary>
    /// By default the beam stops at its target, which takes 2 times 10, and spares the monster
    /// behind it. Drawn on to the bound, it hurts that one too, and the aimed monster takes only
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("", new float[] { 90, 80, 100, 100 })]
    [InlineData("lenghtToBound: true", new float[] { 90, 90, 90, 100 })]
    public void A_beam_hurts_all_it_crosses_and_the_monster_at_its_end_the_most(string placement, float[] expected)
    {
        using var range = new FiringRange($"{Hand}, {Laser(placement, $"mainTargetDamageMultiplierParametr: {Float(2)}")}");
        EnemyHealth[] monsters = [range.Place(0.45f, 1), range.Place(0, 2), range.Place(0, 5), range.Place(-0.55f, 1)];

        range.Fire(monsters[1], thenWait: 0.32f);
        Assert.Single(InFlight);
        range.Game.Wait(0.05f);

        Assert.Empty(InFlight);
        Assert.Equal(expected, monsters.Select(monster => monster.HealthRemain));
    }

    [Fact]
    public void A_chain_is_drawn_link_to_link_keeps_its_monsters_and_never_returns_to_the_first()
    {
        using var range = new FiringRange(
            $"{Hand}, {Laser("followToTarget: true")}",
            $"!LaserReflection {{ actionGroup: ./0, reflectionCount: {Int(3)} }}, {Beam("followToTarget: true")}");
        List<(IAttackable Target, Vector2 DrawnFrom)> links = [];
        // Listening to the second group alone leaves out the first beam. Point 0 is where a link's
        // line starts.
        range.Find<LaserReflection>(1).OnProjectileCreated +=
            (beam, _, target) => links.Add((target!, beam.Require<LineRenderer>().GetPoint(0)));

        IAttackable[] Chain(IAttackable first)
        {
            links.Clear();
            range.Fire(first, thenWait: 0.05f);
            return [.. links.Select(link => link.Target)];
        }

        var first = range.Place(0, 1, 1000);
        // With nobody else on the field there is no link, since the chain may not go back to its
        // first monster.
        Assert.Empty(Chain(first));

        for (var x = -2; x <= 2; x++)
            range.Place(x, 4, 1000);

        range.Game.Step();
        var chain = Chain(first);
        // This must come before the next Chain call, which clears links. Each link starts where
        // the previous one ended.
        Assert.Equal([first.Position, chain[0].Position, chain[1].Position], links.Select(link => link.DrawnFrom));
        Assert.Equal(3, chain.Except([first]).Count());
        Assert.Equal(chain, Chain(first));
        Assert.DoesNotContain(chain[0], Chain(chain[0]));
    }
}
