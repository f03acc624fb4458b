/*
 * Checks how abilities behave in a running battle: when they attack, whom they aim at, how they
 * join and level up, and who is credited with damage. Each test starts a battle on an empty field
 * armed with the sling, which is the first ability, and adds still more abilities or monsters
 * where it needs them. Time is moved on by waiting for a span or for a condition, and the result
 * is read from the ability's state or from the targets of its recorded shots.
 */
using Game.AbilitySys;
using Game.Battle;
using static Tests.AbilityFixture;
using static Tests.BattleFixture;

namespace Tests.Abilities;

public sealed class AbilityTests
{
    [Fact]
    public void An_ability_waits_for_a_monster_in_range_then_attacks_and_reloads_for_its_own_times()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        var sling = game.Abilities[0];
        var changes = new List<(AbilityState State, double At)>();
        sling.StateChanged += (_, state) => changes.Add((state, Time.Elapsed));

        // This monster at 4.2 is out of reach and the one placed later at 3.5 is within it. Even a
        // direct order to attack changes nothing while there is no target in range.
        game.Spawn(Dummy, new Vector2(0, 4.2f));
        game.Wait(2);
        sling.SwitchToAttacking();
        Assert.Empty(changes);

        var near = game.Spawn(Dummy, new Vector2(0, 3.5f));
        game.WaitUntil(() => changes.Count == 3);

        Assert.Equal([AbilityState.Attacking, AbilityState.Reload, AbilityState.Armored], changes.Select(change => change.State));
        // The attack lasts 1.5 seconds and the reload 1. The tolerance is there because changes
        // are seen only when the game steps.
        Assert.Equal(1.5, changes[1].At - changes[0].At, 0.05);
        Assert.Equal(1, changes[2].At - changes[1].At, 0.05);
        Assert.Equal([near, near, near], sling.Shots());
    }

    [Fact]
    public void A_paused_attack_keeps_the_time_it_had_left()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        var bell = game.TakeAbility(Bell);
        game.Spawn(Dummy, Vector2.Zero);
        game.WaitUntil(() => bell.Shots().Count == 2);
        // The time left is taken in the middle of an attack, after the second shot. After three
        // paused seconds it must be exactly the same, with no shot added.
        var left = bell.CurrentUseTime;

        bell.Pause();
        game.Wait(3);
        bell.Resume();

        Assert.Equal((AbilityState.Attacking, left, 2), (bell.CurrentState, bell.CurrentUseTime, bell.Shots().Count));
    }

    /// <summary>
    /// The threshold is 2 and the first monster stands at 3. A rival 1.5 closer is ignored and one
    /// 2.1 closer wins; one only 0.1 closer takes over when the first dies.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, false), InlineData(2.1f, false, true), InlineData(0.1f, true, true)]
    public void A_target_is_kept_until_it_dies_or_another_is_much_closer(float closerBy, bool dies, bool switches)
    {
        using var game = TestGame.InBattle(EmptyField.Armed("changeTargetThresholdRange: 2"));
        var sling = game.Abilities[0];
        var first = game.Spawn(Dummy, new Vector2(0, 3));
        game.WaitUntil(() => sling.CurrentState == AbilityState.Reload);

        var second = game.Spawn(Dummy, new Vector2(0, 3 - closerBy));
        if (dies)
            first.TryKill();
        // A burst has three shots, so the fourth is the first one for which the target is chosen
        // again after the rival has appeared.
        game.WaitUntil(() => sling.Shots().Count == 4);

        Assert.Same(switches ? second : first, sling.Shots()[^1]);
    }

    /// <summary>
    /// Spreading needs both forceSwitchTarget and multiAttackCanChangeTarget; either alone keeps
    /// the burst on one monster, and dontChangeShootPosition overrules the pair.
    /// </summary>
    [Theory]
    [InlineData("forceSwitchTarget: true, multiAttackCanChangeTarget: true", 3)]
    [InlineData("forceSwitchTarget: true, multiAttackCanChangeTarget: true, findRandomTarget: true, firstTargetRandom: true", 3)]
    [InlineData("forceSwitchTarget: true", 1)]
    [InlineData("multiAttackCanChangeTarget: true", 1)]
    [InlineData("dontChangeShootPosition: true, forceSwitchTarget: true, multiAttackCanChangeTarget: true", 1)]
    public void A_burst_spreads_over_monsters_only_when_it_is_made_to(string options, int places)
    {
        using var game = TestGame.InBattle(EmptyField.Armed(options));
        var sling = game.Abilities[0];
        // The monsters stand at (-1, 0), (0, 1) and (1, 2), so counting distinct positions counts
        // the monsters hit.
        for (var i = 0; i < 3; i++)
            game.Spawn(Dummy, new Vector2(i - 1, i));

        game.WaitUntil(() => sling.Shots().Count == 3);

        Assert.Equal(places, sling.Shots().DistinctBy(target => target.Position).Count());
    }

    [Fact]
    public void An_ability_joins_once_and_only_while_there_is_room()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        // The sling is already armed and is refused as a double. The cannon takes the last free
        // place, which leaves none for the bell.
        string[] names = ["sling", "cannon", "bell"];

        var register = game.Get<RegisterExtension>();
        var joined = names.Select(name => register.Register(Content.Load<AbilityScriptable>($"kit/{name}/ability")));

        Assert.Equal([false, true, false], joined);
    }

    [Fact]
    public void A_pick_raises_an_abilitys_level_once_however_much_it_adds()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        var levels = game.Get<AbilityLevelSystem>();
        var (sling, cannon) = (game.Abilities[0], game.TakeAbility(Cannon));
        Assert.Equal((0, 0), (levels.Abilities[sling], levels.Abilities[cannon]));

        game.TakeCard(Quick);
        game.TakeCard(Veteran);
        game.TakeCard(Polish);

        // Three cards were taken, yet the sling rises by only 2 and the cannon stays at 0, so one
        // of the cards raises neither.
        Assert.Equal((2, 0), (levels.Abilities[sling], levels.Abilities[cannon]));
    }

    [Fact]
    public void Damage_is_credited_to_the_ability_whose_modificator_dealt_it()
    {
        using var game = TestGame.InBattle(EmptyField.Armed());
        var cannon = game.TakeAbility(Cannon);
        var monster = game.Spawn(Dummy, Vector2.Zero);

        // The caller inside the arguments links a hit to an ability. The two hits through the
        // cannon's recorder add up to 3 + 4 = 7. The 5 comes from a recorder that belongs to no
        // ability and the 6 names no caller, so neither is credited.
        monster.TryTakeDamage(3, null, null, new DynamicArguments(new ModificatorCaller(cannon.Recorders()[0])));
        monster.TryTakeDamage(4, null, null, new DynamicArguments(new ModificatorCaller(cannon.Recorders()[0])));
        monster.TryTakeDamage(5, null, null, new DynamicArguments(new ModificatorCaller(new ShotRecorder())));
        monster.TryTakeDamage(6, null, null, null);

        Assert.Equal(KeyValuePair.Create(cannon.Scriptable, 7f), Assert.Single(game.Get<AbilityHealthSystem>().Damages));
    }
}
