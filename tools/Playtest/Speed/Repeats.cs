using Desktop;

namespace Playtest;

/// <summary>
/// Repeats a benchmark's measurement as often as <c>--runs N</c> asks, and sums up each of its ratios by the median and
/// the spread of the runs, so that one run on a busy machine can neither pass nor fail it.
/// </summary>
internal static class Repeats
{
    private const string Option = "--runs";

    /// <summary>Runs the measurement, which reports its own lines and returns the figures that the limits judge.</summary>
    public static int Run(string[] args, Func<string[], IReadOnlyDictionary<string, double>> measure, params Limit[] limits)
    {
        var (runs, rest) = TakeRuns(args);
        var results = new List<IReadOnlyDictionary<string, double>>();
        for (var run = 1; run <= runs; run++)
        {
            if (runs > 1)
                Report.Line("run", run);

            results.Add(measure(rest));
        }

        if (runs > 1)
            Report.Line("runs", runs);

        var passes = true;
        foreach (var limit in limits)
        {
            var values = results.Select(figures => figures[limit.Figure]).Order().ToList();
            var median = values.Count % 2 == 1 ? values[values.Count / 2] : (values[values.Count / 2 - 1] + values[values.Count / 2]) / 2;
            if (runs > 1)
            {
                Report.Line($"{limit.Figure}_median", median);
                Report.Line($"{limit.Figure}_min", values[0]);
                Report.Line($"{limit.Figure}_max", values[^1]);
            }

            passes &= median <= limit.Median && values[^1] <= limit.EachRun;
        }

        return passes ? 0 : 1;
    }

    private static (int Runs, string[] Others) TakeRuns(string[] args)
    {
        var at = Array.IndexOf(args, Option);
        if (at < 0)
            return (1, args);
        if (at + 1 >= args.Length || !int.TryParse(args[at + 1], out var runs) || runs < 1)
            throw new StartupException($"{Option} takes a number of runs of at least 1.");

        return (runs, [.. args[..at], .. args[(at + 2)..]]);
    }

    /// <summary>The most that a figure may be in the median of the runs, and in any one of them.</summary>
    public sealed record Limit(string Figure, double Median, double EachRun = double.PositiveInfinity);
}
