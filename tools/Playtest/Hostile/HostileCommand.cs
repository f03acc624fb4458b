/*
 * Runs the chosen attacks on a few parallel lanes that drain one queue, then turns the harm found
 * into counts and an exit code. The lanes share one Machine, while Try gives each attack a Trial
 * of its own to collect harms or a reason for skipping. Nothing is counted until the lanes have
 * ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Playtest.Faults;

namespace Playtest.Hostile;

/// <summary>Starts the built game from outside on spoilt profiles, disks, clocks and content, and counts the harm done.</summary>
internal static class HostileCommand
{
    public const string Summary = "attacks the built game from outside: files, permissions, disks, signals, clocks, content; "
        + "--quick for the short run, --only TEXT picks attacks, --jobs N";

    /// <param name="args">The built game, then the flags.</param>
    public static int Run(string[] args)
    {
        var options = new Options(args);
        // An attack must pass both filters. The name is matched by part and by case, so one TEXT
        // may pick several attacks.
        var attacks = Attacks.All()
            .Where(attack => !args.Contains("--quick") || attack.IsQuick)
            .Where(attack => attack.Name.Contains(options.Text("--only") ?? "", StringComparison.Ordinal))
            .ToList();

        var watch = Stopwatch.StartNew();
        using var machine = Machine.Prepare(args[0]);
        var waiting = new ConcurrentQueue<Attack>(attacks);
        var trials = new ConcurrentBag<Trial>();
        // No more lanes than attacks: two attacks with --jobs 8 get two lanes. With none picked,
        // one lane still starts, finds the queue empty and ends.
        var lanes = Enumerable.Range(0, Math.Min(options.Number("--jobs") ?? 4, Math.Max(attacks.Count, 1))).Select(_ => Task.Run(() =>
        {
            while (waiting.TryDequeue(out var attack))
                trials.Add(Try(machine, attack));
        }));
        // An exception that Try does not catch comes out here as an AggregateException, before any
        // count is printed.
        Task.WaitAll([.. lanes]);

        var run = trials.Where(trial => trial.Skipped is null).ToList();
        Report.Line("attacks", run.Count);
        // Counts attacks, not harms: one with two crashes and a loss adds one here and one to
        // lost.
        Report.Line("crashes", run.Count(trial => trial.Harms.Any(harm => harm.Harm == Harm.Crash)));
        Report.Line("hangs", run.Count(trial => trial.Harms.Any(harm => harm.Harm == Harm.Hang)));
        Report.Line("lost", run.Count(trial => trial.Harms.Any(harm => harm.Harm == Harm.Lost)));
        Report.Line("silent_failures", run.Count(trial => trial.Harms.Any(harm => harm.Harm == Harm.Silent)));
        Report.Line("skipped", trials.Count - run.Count);
        foreach (var trial in trials.Where(trial => trial.Skipped is not null).OrderBy(trial => trial.Name, StringComparer.Ordinal))
            Report.Line("skipped " + trial.Name, trial.Skipped!);

        Report.Line("seconds", Math.Round(watch.Elapsed.TotalSeconds));
        // All is true of an empty list, so the count is checked too: a run whose attacks were all
        // skipped returns 1.
        return run.Count > 0 && run.All(trial => trial.Harms.Count == 0) ? 0 : 1;
    }

    private static Trial Try(Machine machine, Attack attack)
    {
        var trial = new Trial(machine, attack.Name);
        try
        {
            attack.Run(trial);
        }
        catch (Exception error) when (error is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Machine.Run throws InvalidOperationException when a tool exits with other than 0, so
            // a failed set-up lands here and not among the crashes.
            trial.Skip($"it could not be set up here: {error.Message}");
        }

        // Lanes may finish together; the shared machine serves as the lock that keeps one attack's
        // lines in one piece.
        lock (machine)
        {
            foreach (var (harm, text) in trial.Harms)
                Console.Error.WriteLine($"FAILED ./playtest.sh hostile --only {attack.Name}\n  {harm}: {text}");
        }

        return trial;
    }
}
