/*
 * Looks up the first argument in a table of commands, passes the remaining arguments to that
 * command's function and returns its result as the exit code. When nothing matches, it prints a
 * usage text built from the same table. Main also turns two expected kinds of exception into a
 * plain message and exit code 1.
 */
using Desktop;
using Playtest.Faults;
using Playtest.Hostile;

namespace Playtest;

/// <summary>Runs the playtest or benchmark that the first argument names.</summary>
internal static class Program
{
    /// <summary>
    /// The usage text lists the commands in this order, and the first entry with a matching name
    /// wins, so names must differ.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("screens", "saves a picture of every screen into a folder; --width PIXELS sets their size", ScreenTour.Run),
        new("campaign", "plays fresh profiles through every stage; takes the seeds, 1 2 3 by default", CampaignPlaytest.Run),
        new("frame", "times the heaviest battle's frame against bare drawing; --png FILE saves it", FrameBenchmark.RunBattle),
        new("sound", "records the menu, a light battle and the heaviest battle from the mixer and measures their loudness", SoundPlaytest.Run),
        new("frame-engine", "does the same for 300 sprites, 1,500 particles and 60 labels", FrameBenchmark.RunEngine),
        new("start", "compares the game's start and memory with a bare window's", StartBenchmark.Run),
        new("bare", "shows that bare window until its input ends", BareWindow.Run),
        new("scale", "times a battle's step with 200 and with 2,000 living monsters", ScaleBenchmark.Run),
        new("monkey", "maltreats the game at random; --seed N repeats one run, --jobs N sets the processes", MonkeyCommand.Run),
        new("kill", "kills the game in mid-save 1,000 times (--kills N), then runs damage; --seed N repeats one kill", KillCommand.Run),
        new("damage", "spoils each stored key in turn and starts the game; --key TEXT picks keys", KillCommand.Damage),
        new("hostile", HostileCommand.Summary, HostileCommand.Run),
        new("soak", "fights fifty battles in one run and watches memory and listeners", SoakCommand.Run),
        new(Victim.Command, "", Victim.Run),
        new(Workers.Command, "", Workers.Serve),
    ];

    private static int Main(string[] args)
    {
        // The match is exact and minds case. Without arguments the name sought is null, which
        // leads to the usage text.
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine("Usage: ./playtest.sh COMMAND");
            // The column is 12 wide, just enough for "frame-engine"; a longer name would push its
            // summary out of line.
            foreach (var command in Commands.Where(command => command.Summary != ""))
                Console.Error.WriteLine($"  {command.Name,-12} {command.Summary}");

            Console.Error.WriteLine("scale, frame, frame-engine and start take --runs N: the median and spread of N measurements.");

            // Asking for help, or giving nothing, is no failure. An unknown name returns 1, and so
            // does --help with anything after it.
            return args is [] or ["--help"] ? 0 : 1;
        }

        try
        {
            // A match means there is at least one argument, so the slice cannot fail. The
            // command's own args[0] is the word after its name: for hostile, the built game.
            return chosen.Run(args[1..]);
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            // Other exceptions leave Main unhandled, and so does an AggregateException from
            // parallel tasks, even when it wraps one of these two.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>One without a summary is only for the copies of this program that another command starts.</summary>
    private sealed record Command(string Name, string Summary, Func<string[], int> Run);
}
