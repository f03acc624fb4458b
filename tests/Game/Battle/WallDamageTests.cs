/*
 * Checks what the level's LevelDamage object shows when the wall loses health or is struck. Both
 * tests start a battle, find that object in the scene and inspect its children after changing the
 * wall.
 */
using Game.Battle;

namespace Tests.Battles;

public sealed class WallDamageTests
{
    [Fact]
    public void The_wall_of_the_levels_location_crumbles_and_mends_with_its_health()
    {
        using var game = TestGame.InBattle(level: 7);
        var look = Scenes.Find<LevelDamage>()!.Transform;

        // 0.75 itself already belongs to stage 1. The later, higher values show that the stages
        // also run backwards.
        foreach (var (health, stage) in new[] { (0.76f, 0), (0.75f, 1), (0.1f, 3), (0.5f, 2), (1f, 0) })
        {
            game.SetWallHealth(health);

            Assert.Equal($"art/locations/marsh/wall-{stage}", look.Find("Stonework")!.Require<SpriteRenderer>().Sprite?.ContentId);
            Assert.Equal(stage == 3, look.Find("Ruined")!.Owner.IsActive);
            Assert.Equal(stage > 0, look.Find("FirstHeap")!.Owner.IsActive);
        }
    }

    [Fact]
    public void A_blow_on_the_wall_shows_where_it_landed_and_one_on_a_monster_does_not()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);
        var look = Scenes.Find<LevelDamage>()!.Transform;
        // The location has children of its own, so marks are recognised as those added after this
        // count.
        var scenery = look.ChildCount;
        var args = new DynamicArguments();
        args.AddArgument(new AttackDir(new Vector2(1.5f, 3), AttackType.Melee));

        game.Spawn(BattleFixture.Dummy, Vector2.Zero).TryTakeDamage(1, null, null, args);
        // Without arguments there is no landing place to show, so this blow must leave no mark.
        game.Wall.TryTakeDamage(1, null, null, null);
        Assert.Equal(scenery, look.ChildCount);

        game.Wall.TryTakeDamage(1, null, null, args);
        Assert.Equal(1.5f, Assert.Single(look.Children.Skip(scenery)).Position.X);
    }
}
