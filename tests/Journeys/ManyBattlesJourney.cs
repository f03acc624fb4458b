using Game.AbilitySys;
using Game.Battle;
using Game.Utils;
using Harness.Faults;

namespace Tests.Journeys;

public sealed class ManyBattlesJourney
{
    private const int Battles = 12;
    private const float LongestSilence = 3;

    [Fact]
    public void Battle_after_battle_of_random_picks_and_drags_ends_with_every_turret_firing_and_nothing_left_over()
    {
        // Strong enough without upgrades to last through the later stages' card choices.
        using var game = TestGame.InMenu(new TestSetup
        {
            Content = Fixture.Content.Patched("settings/character.yaml", "baseStats: { baseDamage: 200 }"),
            Profile = profile => profile.SetString("CharacterLevel", "12"),
        });
        var used = new HashSet<AbilityScriptable>();
        List<string>? leftovers = null;

        for (var battle = 0; battle < Battles; battle++)
        {
            game.Launch(level: battle);
            game.Get<TimeScaleSystem>().AddTimeScaleModificator(battle % 3);
            var idle = new Dictionary<Ability, float>();
            new BattlePlayer(game, seed: battle) { DragsPerSecond = 0.4f, Watch = () => WatchTurrets(game, idle) }.PlayToEnd();
            used.UnionWith(idle.Keys.Select(ability => ability.Scriptable));

            game.Wait(3);
            Scenes.Load(LoadScene.Menu);
            game.Wait(1);
            leftovers ??= Leftovers();

            // Fewer is fine: a mission stops listening once it is completed.
            var gained = Leftovers();
            leftovers.ForEach(known => gained.Remove(known));
            Assert.Empty(gained);
        }

        Assert.Equal(Content.LoadAll<AbilityScriptable>().Count, used.Count);
    }

    // A turret is idle while it waits for a turn, or stays loaded with a monster in range.
    private static void WatchTurrets(TestGame game, Dictionary<Ability, float> idle)
    {
        foreach (var ability in game.Abilities)
        {
            var origin = ability.Shooter.Transform.Position;
            var inRange = game.Get<TargetingSystem>().GetNearestTarget(origin, ability.RadialRange, ability.AttackRange, null, true);
            var isIdle = ability.CurrentState == AbilityState.Wait || (ability.CurrentState == AbilityState.Armored && inRange is not null);
            idle[ability] = isIdle ? idle.GetValueOrDefault(ability) + Time.Delta : 0;
            if (idle[ability] > LongestSilence)
                Assert.Fail($"{ability.Scriptable.Name} has fallen silent in {ability.CurrentState}.");
        }
    }

    private static List<string> Leftovers() => [.. Census.Listeners(ignoring: IsOnScreen), .. Census.Modifiers()];

    // The menu's lists gain rows, and so listeners, with every stage won. A destroyed row that still listens does count.
    private static bool IsOnScreen(object listener) =>
        listener is Component { IsAlive: true } component && component.Transform is Box;
}
