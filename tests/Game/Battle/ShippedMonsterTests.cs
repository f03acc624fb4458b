/*
 * Checks the shipped monsters as content, in a live arena and by arithmetic on their settings.
 * Battle tests build their own Arena or game and dispose it, while the load test lays a mistake
 * over one content file and expects the check to name it. The last test follows one pooled monster
 * from a hit, through death, into its second life.
 */
using Game.AbilitySys;
using Game.Battle;
using Game.StatSys;

namespace Tests.Battle;

public sealed class ShippedMonsterTests
{
    [Fact]
    public void Every_monster_reaches_the_wall_hurts_it_and_can_be_killed()
    {
        using var arena = new Arena();
        var kinds = Content.LoadAll<EnemyScriptable>("enemies");
        // Pins 16 kinds, 4 of them elite, so adding or removing a monster means changing this
        // pair.
        Assert.Equal((16, 4), (kinds.Count, kinds.Count(kind => kind.Enemy.Get<EnemyElite>() is not null)));

        foreach (var kind in kinds)
        {
            // The wait below looks for health under 1000, so the damage done by the previous kind
            // has to be undone first.
            arena.Wall.ChangeHealth(1000);
            var monster = arena.Spawn(y: 5, template: $"{kind.ContentId}.unit");
            arena.Game.WaitUntil(() => arena.Wall.HealthRemain < 1000, what: $"{kind.Name} to hurt the wall");

            monster.Hit(monster.MaxHealth);
            arena.Game.Wait(0.3f);
            // Catches monsters still present 0.3 s after the first was hit; ToList takes a
            // snapshot, so deaths cannot disturb the loop.
            arena.Monsters.ToList().ForEach(copy => copy.Hit(copy.MaxHealth));
            arena.Game.Wait(3);

            Assert.Empty(arena.Showing<EnemyHealth>());
            Assert.Empty(arena.Showing<ParticleSystem>());
        }
    }

    [Fact]
    public void Every_monster_stops_within_the_shortest_range_even_at_the_side_of_the_field()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var wall = game.Wall;
        var shortestShare = Content.LoadAll<AbilityScriptable>("abilities")
            .Min(asset => ((Ability)asset.Ability).AttackRangeParametr.GetFloat());
        var range = shortestShare * (Playfield.Height / 2 - wall.Position.Y);

        Assert.All(Content.LoadAll<EnemyScriptable>("enemies"), kind =>
        {
            var stop = wall.Radius + kind.Enemy.Require<EnemyAttack>().AttackRange + kind.Enemy.Radius;
            // Measures from the middle of the wall to a monster at the side edge: a half width of
            // 3 and a stop of 4 would need a range of 5.
            Assert.InRange(new Vector2(Playfield.Width / 2, stop).Length(), 0, range);
        });
    }

    [Theory]
    [InlineData("pea", "enemy: ./sprout.unit", "sprout.unit")]
    [InlineData("pea.unit", "components: { UnitPoolable: ~ }", "poolable")]
    [InlineData("pea.unit", "components: { UnitDamageImpact: { unit: '#self' } }", "on a child")]
    [InlineData("pea.unit", "components: { FeatureProcessor: { weakness: [!StateWeakening { state: states/mired }] } }", "every monster")]
    [InlineData("cactus.unit", "components: { EnemyRangeAttack: { attackMask: [Wall, Enemy] } }", "exactly one layer")]
    public void Mistakes_in_a_monster_are_reported_at_load(string file, string mistake, string complaint)
    {
        // Built outside Assert.Throws, so the complaint has to come from CheckEverything and not
        // from the constructor.
        var content = new ContentLibrary(Fixture.Content.Patched($"enemies/{file}.yaml", mistake));

        Assert.Contains(complaint, Assert.Throws<ContentException>(content.CheckEverything).Message);
    }

    [Fact]
    public void A_hit_flashes_the_monster_and_drains_its_bar_and_the_next_life_shows_its_own_health()
    {
        using var arena = new Arena();
        var monster = arena.Spawn(template: "enemies/sprout.unit");
        var body = monster.Require<EnemyVisual>().Visual[0];
        var restMaterial = body.Material;
        Slider Bar(string name) => monster.Transform.Find($"HealthBar/{name}")!.Require<Slider>();
        arena.Game.Step();

        monster.Hit(monster.MaxHealth * 0.75f);
        // A hit for three quarters moves Fill to 0.25 at once, while Trail still stands at 1 and
        // catches up within the next waits.
        Assert.Equal((0.25f, 1), (Bar("Fill").Value, Bar("Trail").Value));
        arena.Game.WaitUntil(() => body.Material != restMaterial, 1);
        arena.Game.Wait(1);
        Assert.Equal((0.25f, restMaterial), (Bar("Trail").Value, body.Material));

        monster.Hit(monster.MaxHealth);
        arena.Game.Wait(0.15f);
        // Getting the same object back proves the pool reused it, which the check of the bars
        // below depends on.
        Assert.Same(monster, arena.Spawn(template: "enemies/sprout.unit"));
        monster.SetHealth(monster.MaxHealth / 2);
        arena.Game.Step(5);
        Assert.Equal((0.5f, 0.5f), (Bar("Fill").Value, Bar("Trail").Value));
    }
}
