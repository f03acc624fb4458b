/*
 * Checks the life of modificators: how they find a parent when registered, that they are ticked
 * and disposed with the battle, and that unusable content is refused before play. ShotRecorder
 * serves as the probe, and Recorders() lists those on an ability so that a test can read their
 * Parent, Ability and Disposals.
 */
using Game.AbilitySys;
using static Tests.AbilityFixture;
using static Tests.BattleFixture;

namespace Tests.Abilities;

public sealed class ModificationTests
{
    [Fact]
    public void A_modificator_takes_the_first_parent_that_fits_and_stays_inert_without_one()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        var sling = game.Abilities[0];
        var first = sling.Recorders()[0].Parent;
        game.TakeCard(Twin);

        var register = game.Get<RegisterExtension>();
        Assert.True(register.Register(sling.Scriptable.ActionGroups[0].Modifications, sling.Scriptable, null));
        // Register answers false when no parent fits, yet the recorder is still listed, with its
        // Ability set and its Parent null.
        Assert.False(register.Register([new ShotRecorder()], sling.Scriptable, Content.Load<GroupScriptable>("kit/cards/twin-group")));

        Assert.NotNull(first);
        Assert.Equal([first, first, null], sling.Recorders().Select(recorder => recorder.Parent));
        Assert.All(sling.Recorders(), recorder => Assert.Same(sling, recorder.Ability));
    }

    [Fact]
    public void A_battle_that_ends_inside_a_tick_disposes_everything_once_and_ticks_no_more()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        game.TakeCard(Veteran);
        game.TakeCard(Cannon);
        var recorders = game.Abilities.SelectMany(ability => ability.Recorders()).ToList();
        // Every recorder first gets a tick that fails the test, then the first one gets the tick
        // that wins. The test passes only if the win stops the others within the same step and
        // nothing ticks in the two steps after it.
        recorders.ForEach(recorder => recorder.OnTick = () => Assert.Fail("Ticked after its disposal."));
        recorders[0].OnTick = () => game.Win();

        game.Step(3);

        Assert.Equal([1, 1, 1], recorders.Select(recorder => recorder.Disposals));
        Assert.Empty(game.Get<ModificationSystem>().ActiveModificators);
    }

    [Fact]
    public void Nothing_of_one_battle_is_left_in_the_next()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        game.TakeCard(Quick);
        // Two Quick cards halve the reload from 1 to 0.5, and the wait makes sure that shots
        // exist. Without both, the checks on the next battle would prove nothing.
        game.TakeCard(Quick);
        game.Spawn(Dummy, Vector2.Zero);
        game.WaitUntil(() => game.Abilities[0].Shots().Count > 0);
        Assert.Equal(0.5f, game.Abilities[0].ReloadTime);

        game.Lose();
        game.Launch();

        var sling = Assert.Single(game.Abilities);
        Assert.Equal(1, sling.ReloadTime);
        Assert.Empty(sling.Shots());
    }

    /// <summary>
    /// Each patch breaks one thing: a reload without its minimum, a group with no shooter for its
    /// recorder, and an attack clip whose events are set to null. CheckEverything must throw
    /// without any battle being started.
    /// </summary>
    [Theory]
    [InlineData("kit/sling.yaml", "assets: { reload: { parameter: { useMin: false } } }", "minimum")]
    [InlineData("kit/cards.yaml", "assets: { twin-group: { modificationsBase: [ !ShotRecorder {} ] } }", "no IShootable")]
    [InlineData("turrets/animations.yaml", "assets: { attack: { events: ~ } }", "Attack clip event")]
    public void Content_that_could_never_fire_is_refused(string file, string patch, string complaint)
    {
        var content = new ContentLibrary(EmptyField.Armed().Patched(file, patch));

        Assert.Contains(complaint, Assert.Throws<ContentException>(content.CheckEverything).Message);
    }
}
