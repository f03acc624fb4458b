/*
 * Checks how turrets aim, stand, look and report themselves, using a battle on an empty field
 * where each test spawns its own dummies. The ability at index 0 is the sling that the battle
 * starts with, and cards add the others in the order taken. Input goes through simulated presses
 * and drags in screen coordinates, while results are read from world positions, recorded shots,
 * ability states and interface objects.
 */
using Game.AbilitySys;
using Game.Ui.Gameplay.Ability;
using static Tests.AbilityFixture;
using static Tests.BattleFixture;

namespace Tests.Abilities;

public sealed class TurretTests
{
    /// <summary>
    /// The screen point, in pixels, where drags and presses begin.
    /// </summary>
    private static readonly Vector2 Field = new(270, 500);

    /// <summary>
    /// 86.4 pixels make one world unit. A drag of 265 pixels would reach about 3.07, but the hero
    /// stops at 3.125 - 0.47 = 2.655, and likewise on the left.
    /// </summary>
    [Theory]
    [InlineData(86.4f, 1), InlineData(-172.8f, -2), InlineData(265, 3.125f - 0.47f), InlineData(-265, 0.47f - 3.125f)]
    public void The_hero_follows_a_drag_one_to_one_as_far_as_the_edge(float pixels, float x)
    {
        using var game = TestGame.InBattle(EmptyField.Armed());

        // The 40 pixels of upward movement are there to show that they do not affect the
        // horizontal result.
        game.Drag(Field, Field + new Vector2(pixels, 40));

        Assert.Equal(x, game.Hero.Position.X, 0.001);
    }

    [Fact]
    public void The_hero_fires_straight_ahead_while_dragged_and_aims_again_when_let_go()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        var (sling, cannon) = (game.Abilities[0], game.TakeAbility(Cannon));
        game.PressAt(Field);
        game.MoveTo(Field + new Vector2(100, 0), frames: 5);
        var monster = game.Spawn(Dummy, new Vector2(-2, 1));

        game.WaitUntil(() => sling.Shots().Count == 1);
        // While dragged, the sling shoots at a point 100 units straight above the hero and ignores
        // the monster standing to the left.
        Assert.Equal(game.Hero.Position + new Vector2(0, 100), sling.Shots()[0].Position);

        // This first attack has no monster of its own, so the rest of its burst is skipped.
        game.Release();
        game.WaitUntil(() => sling.Shots().Count == 2);
        Assert.Same(monster, sling.Shots()[1]);
        // The cannon's very first shot is at the monster, so it did not fire straight ahead during
        // the drag as the sling did.
        Assert.Same(monster, cannon.Shots()[0]);
        AssertAimsAt(sling, monster.Position);
    }

    /// <summary>
    /// Both the hero's weapon and a wall turret are tried, each with a target on either side, so
    /// turning is tested in both directions.
    /// </summary>
    [Theory]
    [InlineData(0, -2.5f), InlineData(0, 2.5f), InlineData(1, -2.5f), InlineData(1, 2.5f)]
    public void A_turret_holds_its_fire_until_it_points_at_the_target_and_goes_on_if_that_dies_first(int index, float x)
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        game.TakeCard(Cannon);
        var ability = game.Abilities[index];
        var monster = game.Spawn(Dummy, new Vector2(x, 0));
        game.WaitUntil(() => ability.Shots().Count == 1);
        AssertAimsAt(ability, monster.Position);

        // Moving the monster to the opposite side leaves the turret pointing the wrong way, which
        // must put the attack on hold at the next step.
        monster.Transform.Position = new Vector2(-x, 0);
        game.Step();
        Assert.Equal(AbilityState.Wait, ability.CurrentState);

        monster.TryKill();
        game.Wait(3);
        // The target died while the turret was still turning. The ability must get past the
        // waiting and be ready again instead of being stuck.
        Assert.Equal(AbilityState.Armored, ability.CurrentState);
    }

    [Fact]
    public void The_first_ability_rides_on_the_hero_and_each_later_one_gets_its_own_place_on_the_wall()
    {
        // Room for three abilities is needed to see two different places on the wall.
        using var game = TestGame.InBattle(EmptyField.Armed().Patched("settings/abilities.yaml", "maxAbilityCount: 3"));

        game.TakeCard(Cannon);
        game.TakeCard(Bell);

        Assert.Same(game.Hero, game.Abilities[0].Shooter.Transform);
        // Rounded to three decimals so that float noise does not break the exact comparison.
        Assert.Equal([0, -1.25f, 1.25f], game.Abilities.Select(ability => MathF.Round(ability.Shooter.Transform.Position.X, 3)));
    }

    [Fact]
    public void A_turret_changes_its_look_with_its_level_and_loses_no_attack_by_it()
    {
        // The polish card is redirected to the bell, so that taking it raises the bell's level.
        using var game = TestGame.InBattle(EmptyField.Armed().Patched("kit/cards.yaml", "assets: { polish: { ability: kit/bell/ability } }"));
        var bell = game.TakeAbility(Bell);
        var rank = bell.Shooter.Transform.Find("Rig/Rank")!.Require<SpriteRenderer>();
        game.Spawn(Dummy, Vector2.Zero);
        // The level changes have to arrive while the attack animation is running, as that is when
        // a change of look could interrupt it.
        game.WaitUntil(() => bell.Shooter.Require<Animator>().StateName == "Attack");

        var looks = new List<string>();
        for (var level = 1; level <= 6; level++)
        {
            game.TakeCard(Polish);
            looks.Add(rank.Sprite!.Name);
        }

        // The look changes at the second and fifth level and stays the same between them.
        Assert.Equal(["recruit", "veteran", "veteran", "veteran", "champion", "champion"], looks);
        game.WaitUntil(() => bell.Shots().Count == 6);
    }

    [Fact]
    public void A_slot_shows_its_abilitys_level_attack_and_reload()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        var sling = game.Abilities[0];
        var cannon = game.TakeAbility(Cannon);
        game.TakeCard(Twin);
        var slots = Scenes.FindAll<AbilitySlot>();
        var (use, reload) = (slots[0].Transform.Find("Use")!.Require<Image>(), slots[0].Transform.Find("Reload")!.Require<Image>());
        // The sling has had one card and shows 1. The cannon has had none since it was taken, and
        // its label is empty rather than 0.
        Assert.Equal([(sling, "1"), (cannon, "")], slots.Select(slot => (slot.Ability, slot.GetInChildren<Label>(true)!.Text)));

        game.Spawn(Dummy, Vector2.Zero);
        game.WaitUntil(() => sling.Shots().Count == 2);
        Assert.Equal((true, false), (use.Owner.IsActive, reload.Owner.IsActive));
        Assert.Equal(0.65f, use.Fill, 0.05);

        // Waits for the last quarter second of the reload, where the bar must stand at about 0.25
        // and the attack bar must be hidden.
        game.WaitUntil(() => sling.CurrentState == AbilityState.Reload && sling.CurrentReloadTime < 0.25f);
        Assert.Equal((false, true), (use.Owner.IsActive, reload.Owner.IsActive));
        Assert.Equal(0.25f, reload.Fill, 0.05);
    }

    [Theory]
    [InlineData(0, false, "Band"), InlineData(0, true, "Band"), InlineData(1, false, "Circle"), InlineData(1, true, "Circle")]
    public void Holding_a_slot_or_a_turret_marks_how_far_the_ability_reaches(int index, bool onTurret, string shape)
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        game.TakeCard(Bell);
        game.Wait(1);
        var ability = game.Abilities[index];
        var turret = ability.Shooter.Transform.Position;
        var markers = Scenes.Find<AbilityRangeVisual>()!;

        var slot = Scenes.FindAll<AbilitySlot>()[index].Require<Box>().WorldRect.Center;
        // A turret is pressed half a unit above its position, a slot at its centre. Both are world
        // points and must be converted to the screen first.
        game.PressAt(Playfield.WorldToScreen(onTurret ? turret + Vector2.UnitY / 2 : slot));

        var marker = Assert.Single(markers.GetAllInChildren<SpriteRenderer>());
        // The point 2.5 above the marker's centre in its own space, carried through its scale and
        // position, gives its upper edge in the world.
        var top = marker.Transform.ToWorld(new Vector2(0, 2.5f));
        Assert.Equal(shape, marker.Name);
        // The range ends three quarters of the way from the turret to the top of the playfield.
        // With a turret at -4 and a top at 6, that is -4 + 0.75 * 10 = 3.5.
        Assert.Equal(turret.Y + 0.75f * (Playfield.Height / 2 - turret.Y), top.Y, 0.01);

        game.Release();
        Assert.Empty(markers.GetAllInChildren<SpriteRenderer>());
    }

    /// <summary>
    /// Compares directions as seen from the pivot, the parent of the shoot origin, so the distance
    /// to the target does not matter. The tolerance of 6 allows for a turret that fires before it
    /// points exactly.
    /// </summary>
    private static void AssertAimsAt(Ability ability, Vector2 point)
    {
        var pivot = ability.Shooter.ShootOrigin!.Parent!.Position;
        Assert.Equal((point - pivot).Angle(), (ability.Shooter.ShootPosition - pivot).Angle(), 6f);
    }
}
