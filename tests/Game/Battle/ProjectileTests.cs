/*
 * Checks projectiles: what they touch, how they are pooled, and how blasts and beams change shape.
 * Tests launch shots through the Arena, which draws them from a pool, set up their components and
 * step the game. Because a released shot is lent again, settings from one flight must not leak
 * into the next.
 */
using Game.Battle;

namespace Tests.Battle;

public sealed class ProjectileTests
{
    private const string Blast = """
        components: { Projectile: {}, ProjectileScalable: { unscaleObject: "#Core" } }
        children: { Core: {} }
        """;

    private const string Beam = """
        components:
          Projectile: {}
          LineRenderer: {}
          ProjectileStretching: { line: "#self", endObject: "#End", particles: ["#Sparks"] }
        children:
          End: {}
          Sparks: { components: { ParticleSystem: { shape: Box } } }
        """;

    /// <summary>
    /// A mask must hold exactly one layer: "Enemy Wall" touches nothing although it includes the
    /// monster's layer. The single hit expected over five steps also shows that a lasting overlap
    /// counts once.
    /// </summary>
    [Theory]
    [InlineData("Enemy", false, 1), InlineData("Enemy", true, 0), InlineData("Wall", false, 0), InlineData("Enemy Wall", false, 0)]
    public void A_projectile_touches_units_of_its_one_layer_that_it_does_not_ignore(string layers, bool ignore, int expected)
    {
        using var arena = new Arena();
        var monster = arena.Spawn();
        var colliding = arena.Launch(monster.Position).Require<ProjectileColliding>();
        var touches = 0;
        colliding.TargetTriggered += (_, _) => touches++;
        colliding.SetLayerMask(layers.Split(' ').Select(LayerSet.Named).Aggregate((a, b) => a | b));
        if (ignore)
            colliding.AddIgnore(monster.Require<Collider>());

        arena.Game.Step(5);

        Assert.Equal(expected, touches);
    }

    [Fact]
    public void A_projectile_fired_while_another_is_being_released_is_not_that_one()
    {
        using var arena = new Arena();
        var spent = arena.Launch(Vector2.Zero);
        var followers = new List<Projectile>();
        // The handler launches while the release is still under way, when the spent shot must not
        // yet be available to the pool.
        spent.Release += _ => followers.Add(arena.Launch(Vector2.One));

        spent.ForceRelease();
        // The second call must do nothing: another Release would add a second follower and fail
        // the Single check.
        spent.ForceRelease();

        Assert.True(Assert.Single(followers).Owner.IsActive);
        Assert.Same(spent, arena.Launch(Vector2.Zero));
    }

    [Theory]
    [InlineData(0f), InlineData(0.5f)]
    public void A_blast_grows_from_nothing_while_its_core_keeps_its_size(float seconds)
    {
        using var arena = new Arena(addFiles: content => content.With("arena/blast.yaml", Blast));

        var blast = arena.Launch(Vector2.Zero, "arena/blast", shot => shot.Require<ProjectileScalable>().SetSize(2, seconds)).Transform;
        // With no growing time the blast has its full size at launch; otherwise it starts from 0.
        Assert.Equal(seconds == 0 ? 2 : 0, blast.LocalScale.X);
        arena.Game.Wait(0.6f);

        // The core must shrink locally as its parent grows: at scale 2 it needs 0.5 to keep a
        // world scale of 1.
        Assert.Equal((new Vector2(2), Vector2.One), (blast.LocalScale, blast.Children[0].WorldScale));
    }

    [Fact]
    public void A_beam_follows_its_target_until_it_dies_and_forgets_its_muzzle_on_reuse()
    {
        using var arena = new Arena("EnemyMove: { speed: 1 }", content => content.With("arena/beam.yaml", Beam));
        var monster = arena.Spawn();
        var beam = arena.Launch(Vector2.Zero, "arena/beam");
        var (stretching, line) = (beam.Require<ProjectileStretching>(), beam.Require<LineRenderer>());
        stretching.SetStartPointPostion(arena.Wall.Transform);
        stretching.SetEndPointPostion(monster);
        stretching.SetWidth(0.5f);

        arena.Game.Wait(1);
        // The monster has walked from 4 to 3 when its life ends, and its object starts again at
        // once. The beam must stay at 3 and not follow the new life.
        arena.Reincarnate(monster);
        arena.Game.Step();
        Assert.Equal(3, line.GetPoint(1).Y, 0.05f);
        Assert.Equal(line.GetPoint(1), beam.Transform.Find("End")!.Position);
        Assert.Equal(6, beam.GetInChildren<ParticleSystem>()!.ShapeScale.Y, 0.1f);

        beam.ForceRelease();
        Assert.Same(beam, arena.Launch(Vector2.Zero, "arena/beam"));
        // A fixed start point must win over the wall transform set in the beam's first flight, or
        // point 0 would jump back to the wall.
        stretching.SetStartPointPostion(Vector2.One);
        arena.Game.Step();
        Assert.Equal(Vector2.One, line.GetPoint(0));
    }
}
