/*
 * Runs two batches of trials through Workers and turns their verdicts into report lines and an
 * exit code of 0 or 1. Run does the kills and, unless seeds were chosen by option, goes on to
 * Damage, which can also be called alone.
 */
using Harness.Faults;

namespace Playtest.Faults;

/// <summary>Kills the game at many moments, then spoils each of its stored keys.</summary>
internal static class KillCommand
{
    public const string Resumed = "resumed";
    public const string SavedDeal = "saved deal";

    private const int Kills = 1000;

    public static int Run(string[] args)
    {
        var options = new Options(args);
        var verdicts = Workers.Run(options.Seeds(options.Number("--kills") ?? Kills).Select(seed => new KillTrial(seed)), options);
        // Counts verdicts, not faults: one with both a missing backup and a half-applied claim
        // adds 1 here and 1 to each of those two lines.
        var bad = verdicts.Count(verdict => verdict.Faults.Count > 0);
        Report.Line("kills", verdicts.Count);
        Report.Line("kills_after_a_saved_claim_or_purchase", verdicts.Count(verdict => verdict.Reached.Contains(SavedDeal)));
        Report.Line("battles_resumed", verdicts.Count(verdict => verdict.Reached.Contains(Resumed)));
        Report.Line("missing_backups", verdicts.Count(verdict => verdict.Faults.Exists(fault => fault.Kind == FaultKind.MissingBackup)));
        Report.Line("half_applied_claims", verdicts.Count(verdict => verdict.Faults.Exists(fault => fault.Kind == FaultKind.HalfApplied)));
        Report.Line("bad_profiles", bad);

        var isWholeRun = options.Number("--seed") is null && options.Number("--seeds") is null;
        // Sign reduces the count to 0 or 1, so 37 bad profiles give 1. Damage runs even when the
        // kills have already failed, and either failure decides the result.
        return Math.Max(Math.Sign(bad), isWholeRun ? Damage(args) : 0);
    }

    public static int Damage(string[] args)
    {
        var options = new Options(args);
        var folder = Directory.CreateTempSubdirectory("thornwall-");
        try
        {
            var trials = DamageTrial.Prepare(folder.FullName).FindAll(trial => trial.Damage.Key.Contains(options.Text("--key") ?? ""));
            var bad = Workers.Run(trials, options).Count(verdict => verdict.Faults.Count > 0);
            Report.Line("damaged_keys", trials.DistinctBy(trial => trial.Damage.Key).Count());
            Report.Line("damaged_starts", trials.Count);
            Report.Line("bad_starts", bad);
            // An empty selection fails too, so a key filter that matches nothing cannot pass as a
            // success.
            return bad == 0 && trials.Count > 0 ? 0 : 1;
        }
        finally
        {
            // Deleted only after the workers' verdicts have been counted, and also when a trial
            // throws.
            folder.Delete(recursive: true);
        }
    }
}
