/*
 * Launches a bare window and the game as separate processes, one after the other in each round,
 * and judges the game by the ratio of their medians, so that the machine's own speed largely
 * cancels out. Both go through Measure, which starts a process, polls a readiness test, notes the
 * time, lets memory settle and kills the process. The games share one temporary profile, made
 * before the rounds and deleted after them.
 */
using System.Diagnostics;
using Desktop;
using Game.Battle;
using Game.Services;
using Game.Utils;

namespace Playtest;

/// <summary>Starts the built game and a bare window in turns, and compares how long they take and how much memory they hold.</summary>
internal static class StartBenchmark
{
    private const double AllowedTime = 3;
    private const double AllowedMemory = 1.8;
    private const int Rounds = 7;
    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Takes the path of the game as a player would run it: its program, or an assembly that the runtime starts.</summary>
    public static int Run(string[] args) =>
        Repeats.Run(args, MeasureRounds, new Repeats.Limit("start_over_bare", AllowedTime), new Repeats.Limit("memory_over_bare", AllowedMemory));

    private static IReadOnlyDictionary<string, double> MeasureRounds(string[] args)
    {
        // Repeats has already taken out its option and number, so the first argument left is the
        // game's path. Without one, the assembly that holds GameWindow is started.
        var game = args.FirstOrDefault() ?? typeof(GameWindow).Assembly.Location;
        var profile = MakeProfile();
        // ToList runs the rounds here and now. Left lazy, they would start only after the profile
        // is deleted, and again for each median.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: StartBare(), Game: StartGame(game, profile))).ToList();
        Directory.Delete(profile, recursive: true);

        // With 7 rounds the index is 3, the fourth of the sorted values. An even number of rounds
        // would give the upper middle.
        double Median(Func<(Start Bare, Start Game), double> figure) => rounds.Select(figure).Order().ElementAt(Rounds / 2);
        var (bareTime, gameTime) = (Median(round => round.Bare.Milliseconds), Median(round => round.Game.Milliseconds));
        var (bareMemory, gameMemory) = (Median(round => round.Bare.Megabytes), Median(round => round.Game.Megabytes));
        Report.Line("bare_ms", bareTime);
        Report.Line("start_ms", gameTime);
        Report.Line("first_start_ms", rounds[0].Game.Milliseconds);
        Report.Line("start_over_bare", gameTime / bareTime);
        Report.Line("bare_mb", bareMemory);
        Report.Line("memory_mb", gameMemory);
        Report.Line("memory_over_bare", gameMemory / bareMemory);
        return new Dictionary<string, double>
        {
            ["start_over_bare"] = gameTime / bareTime,
            ["memory_over_bare"] = gameMemory / bareMemory,
        };
    }

    private static string MakeProfile()
    {
        var folder = Directory.CreateTempSubdirectory("thornwall-").FullName;
        using var profile = new PreferenceStore(folder);
        profile.SetInt(UserConsentManager.ConsentKey, 1);
        profile.SetInt(FirstEnterChecker.FirstEnterKey, 1);
        profile.FinishTutorial();
        MenuTour.WellIntoTheCampaign(profile);
        return folder;
    }

    private static Start StartBare() =>
        Measure(typeof(BareWindow).Assembly.Location, ["bare"], process => process.StandardOutput.ReadLine() == BareWindow.Ready);

    private static Start StartGame(string game, string profile)
    {
        var log = Path.Combine(profile, "game.log");
        // Rounds share the profile, so the last round's log would already hold the awaited line
        // and make this start look instant.
        File.Delete(log);
        return Measure(game, ["--profile", profile], _ => File.Exists(log) && Read(log).Contains($"Entered scene {LoadScene.Menu}."));
    }

    private static string Read(string path)
    {
        // Sharing for writing lets the log be read while the game still has it open.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static Start Measure(string program, string[] arguments, Func<Process, bool> isReady)
    {
        var isAssembly = program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(isAssembly ? "dotnet" : program, isAssembly ? [program, .. arguments] : arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            while (!isReady(process))
            {
                if (process.HasExited || clock.Elapsed > Patience)
                    throw new StartupException($"{program} never got ready.");

                Thread.Sleep(2);
            }

            var milliseconds = clock.Elapsed.TotalMilliseconds;
            // The start time is taken before this wait, so settling counts towards memory only.
            // Refresh then drops cached process figures before the working set is read.
            Thread.Sleep(Settling);
            process.Refresh();
            return new Start(milliseconds, process.WorkingSet64 / Megabyte);
        }
        finally
        {
            // Also runs when the start fails. Waiting for the exit keeps this process from
            // overlapping the next one or the deletion of the profile.
            process.Kill();
            process.WaitForExit();
        }
    }

    private readonly record struct Start(double Milliseconds, double Megabytes);
}
