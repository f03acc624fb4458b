namespace Playtest;

/// <summary>Steps a battle without drawing it, at two sizes of crowd, to show that a step grows only in line with the crowd.</summary>
internal static class ScaleBenchmark
{
    private const double AllowedRatio = 10.5;
    private const double AllowedRatioInEachRun = 11.5;
    private const int SmallCrowd = 200;
    private const int LargeCrowd = 2000;
    private const int Rounds = 3;
    private const int WarmUpFrames = 300;
    private const int FramesPerRound = 600;

    public static int Run(string[] args) =>
        Repeats.Run(args, Measure, new Repeats.Limit("scale_ratio", AllowedRatio, AllowedRatioInEachRun));

    private static IReadOnlyDictionary<string, double> Measure(string[] args)
    {
        // The first battle only warms the compiler up. After it the crowds take turns, so that a busy machine weighs on both.
        Record(LargeCrowd, new FrameTimes(FramesPerRound));
        var (small, large) = (new FrameTimes(Rounds * FramesPerRound), new FrameTimes(Rounds * FramesPerRound));
        for (var round = 0; round < Rounds; round++)
        {
            Record(SmallCrowd, small);
            Record(LargeCrowd, large);
        }

        var ratio = large.Median / small.Median;
        Report.Line($"step_ms_{SmallCrowd}", small.Median);
        Report.Line($"step_ms_{LargeCrowd}", large.Median);
        Report.Line("scale_ratio", ratio);
        return new Dictionary<string, double> { ["scale_ratio"] = ratio };
    }

    private static void Record(int crowd, FrameTimes times)
    {
        using var battle = new HeavyBattle(crowd);
        new FrameTimes(WarmUpFrames).Record(battle.Step, WarmUpFrames);
        times.Record(battle.Step, FramesPerRound);
    }
}
