using Desktop;

namespace Playtest;

/// <summary>Runs the playtest or benchmark that the first argument names.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("screens", "saves a picture of every screen into a folder; --width PIXELS sets their size", ScreenTour.Run),
        new("campaign", "plays fresh profiles through every stage; takes the seeds, 1 2 3 by default", CampaignPlaytest.Run),
        new("frame", "times a crowded frame against bare drawing; --png FILE saves a picture of it", FrameBenchmark.Run),
        new("scale", "times a battle's step with 200 and with 2,000 living monsters", ScaleBenchmark.Run),
    ];

    private static int Main(string[] args)
    {
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine("Usage: ./playtest.sh COMMAND");
            foreach (var command in Commands)
                Console.Error.WriteLine($"  {command.Name,-12} {command.Summary}");

            return args is [] or ["--help"] ? 0 : 1;
        }

        try
        {
            return chosen.Run(args[1..]);
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private sealed record Command(string Name, string Summary, Func<string[], int> Run);
}
