using Harness.Faults;

namespace Playtest.Faults;

/// <summary>Fights fifty battles in one run, and compares what is held in the menu after the tenth and after the last.</summary>
internal static class SoakCommand
{
    private const int Battles = 50;
    private const double MostMemoryGrowth = 1.05;

    // Whatever is loaded on first use has been by the end of two rounds of these.
    private const int SettlingBattles = 10;
    private static readonly int[] Stages = [1, 4, 9, 14, 19];

    public static int Run(string[] args)
    {
        var rng = new Rng(1);
        using var game = Veteran.InMenu(new TestSetup(), stagesWon: 20, rng);
        var early = Fight(game, rng, SettlingBattles);
        var late = Fight(game, rng, Battles - SettlingBattles);

        Report.Line("battles", Battles);
        Report.Line($"memory_mb_after_{SettlingBattles}", early.Megabytes);
        Report.Line($"memory_mb_after_{Battles}", late.Megabytes);
        Report.Line("memory_ratio", late.Megabytes / early.Megabytes);
        Report.Line($"listeners_after_{SettlingBattles}", early.Listeners.Count);
        Report.Line($"listeners_after_{Battles}", late.Listeners.Count);
        Report.Line($"modifiers_after_{SettlingBattles}", early.Modifiers);
        Report.Line($"modifiers_after_{Battles}", late.Modifiers);

        var grown = late.Listeners.CountBy(line => line).Where(kind => kind.Value > early.Listeners.Count(kind.Key.Equals)).ToList();
        foreach (var (listener, count) in grown)
            Console.Error.WriteLine($"FAILED {listener}: now {count}");

        return grown.Count == 0 && late.Modifiers <= early.Modifiers && late.Megabytes <= early.Megabytes * MostMemoryGrowth ? 0 : 1;
    }

    private static (double Megabytes, List<string> Listeners, int Modifiers) Fight(TestGame game, Rng rng, int battles)
    {
        for (var battle = 0; battle < battles; battle++)
        {
            game.Launch(Stages[battle % Stages.Length]);
            new WayOut(game, rng).GoHome();
        }

        // A new menu, so that it makes no difference which windows the last result opened.
        Scenes.Load(Game.Utils.LoadScene.Menu);
        game.Wait(1);
        return (GC.GetTotalMemory(forceFullCollection: true) / 1e6, Census.Listeners(), Census.Modifiers().Count);
    }
}
