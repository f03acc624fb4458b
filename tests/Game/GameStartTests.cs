/*
 * Checks what has to hold when the game starts: a complete creation order, a warm-up that
 * finishes, progress that outlives a restart, and timers that run ahead of systems. The run tests
 * use TestGame and reach game objects through the injector.
 */
using System.Reflection;
using Game;
using Game.StatSys;
using Game.Utils;

namespace Tests.StartUp;

public sealed class GameStartTests
{
    [Fact]
    public void Every_registered_class_has_its_place_in_the_creation_order()
    {
        var game = typeof(GameRun).Assembly;
        var table = game.GetCustomAttribute<CreationOrderAttribute>()!.ClassNames;

        var classes = CodeModule.Of(game).RegisteredClasses;

        Assert.DoesNotContain(classes, type => !table.Contains(type.Name) && !table.Contains(type.FullName));
        // The reverse check: a name left in the table after its class was renamed or removed fails
        // too.
        Assert.DoesNotContain(table, name => !classes.Any(type => name == type.Name || name == type.FullName));
    }

    [Fact]
    public async Task Readying_the_code_ahead_of_a_start_gets_through_every_class_of_the_game()
    {
        // The window waits for it before the run is made, so a failure here would stop every start.
        await GameRun.WarmUp().WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
    }

    [Fact]
    public void A_level_earned_in_one_run_is_there_in_the_next()
    {
        using var game = TestGame.Start();
        var experience = Injector.Instance.Require<CharacterStatsSettings>().ExpStorageKey.GetStorage<int>();
        // One point more than the level needs, so level 1 becomes level 2 with 1 point left over.
        experience.Add(Character().GetNeedXpForLevelUp() + 1);

        game.Restart();

        Assert.Equal((2, 1), (Character().Level, Character().Experience));

        // Looks the system up at each call, so the assertion reads the new run and not an object
        // kept from before the restart.
        static CharacterStats Character() => Injector.Instance.Require<CharacterStatsSystem>().CharacterStats;
    }

    [Fact]
    public void Timers_run_before_the_systems_in_each_frame()
    {
        using var game = TestGame.Start();
        var counter = Injector.Instance.Require<FrameCounter>();
        // -1 would remain if the timer never ran, which keeps that case apart from a count of 0.
        var framesSeenByTimer = -1;
        TimerExtension.NextFrame(() => framesSeenByTimer = counter.Frames);

        game.Step();

        // The timer saw 0 although the counter reached 1 in the same step, so it ran before
        // Update.
        Assert.Equal((0, 1), (framesSeenByTimer, counter.Frames));
    }

    [AutoRegistry]
    private sealed class FrameCounter : IUpdatable
    {
        public int Frames { get; private set; }

        public void Update() => Frames++;
    }
}
