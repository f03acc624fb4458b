/*
 * Makes one MonkeyTrial per seed, lets Workers.Run play them in worker processes, and sums the
 * returned verdicts into one report. The exit code is 0 only when no verdict carries a fault.
 */
using Harness.Faults;

namespace Playtest.Faults;

/// <summary>Runs the monkey over many seeds and adds up what it found.</summary>
internal static class MonkeyCommand
{
    private const int Seeds = 100;
    private const int ActionsPerSeed = 2000;

    public static int Run(string[] args)
    {
        var options = new Options(args);
        var verdicts = Workers.Run(options.Seeds(Seeds).Select(seed => new MonkeyTrial(seed, ActionsPerSeed)), options);
        var screens = verdicts.SelectMany(verdict => verdict.Reached).Distinct().Order().ToList();
        var faults = verdicts.SelectMany(verdict => verdict.Faults).ToLookup(fault => fault.Kind);

        Report.Line("actions", verdicts.Sum(verdict => verdict.Actions));
        Report.Line("screens_reached", screens.Count);
        Report.Line("screens", string.Join(", ", screens));
        Report.Line("log_errors", faults[FaultKind.LogError].Count());
        Report.Line("stuck", faults[FaultKind.Stuck].Count());
        Report.Line("negative_currencies", faults[FaultKind.NegativeCurrency].Count());
        // On a lookup Count is the number of kinds, so a fault of a kind not reported above fails
        // the run too.
        return faults.Count == 0 ? 0 : 1;
    }
}
