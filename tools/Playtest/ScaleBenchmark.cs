using System.Diagnostics;
using Game.Battle;

namespace Playtest;

/// <summary>Steps a battle without drawing it, at two sizes of crowd, to show that a step grows only in line with the crowd.</summary>
internal static class ScaleBenchmark
{
    private const int SmallCrowd = 200;
    private const int LargeCrowd = 2000;
    private const int Rounds = 4;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 900;
    private const float Unkillable = 1e9f;

    private static readonly string[] Turrets = ["mortar", "sun-lens", "hornets", "coil"];

    public static int Run(string[] args)
    {
        // A cold compiler and a busy machine can only slow a round down, so each crowd's best round counts.
        var (small, large) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            large = Math.Min(large, MeasureStep(LargeCrowd));
            small = Math.Min(small, MeasureStep(SmallCrowd));
        }

        Report.Line($"step_ms_{SmallCrowd}", small);
        Report.Line($"step_ms_{LargeCrowd}", large);
        Report.Line("scale_ratio", large / small);
        return 0;
    }

    /// <summary>The median milliseconds of a step while the crowd walks down to the wall and batters it under fire.</summary>
    private static double MeasureStep(int crowd)
    {
        using var game = TestGame.InBattle(ShippedContent.Source.Patched("levels/stage-01.yaml", "enemySpawnDelay: 100000"));
        game.Wall.ChangeHealth(Unkillable);
        foreach (var ability in Turrets)
            game.TakeCard($"abilities/{ability}/cards/unlock");

        Populate(game, crowd);
        game.MoveTo(new Vector2(Playfield.CanvasWidth, Playfield.CanvasHeight) / 2);
        game.Step(WarmUpFrames);

        var steps = new double[MeasuredFrames];
        for (var frame = 0; frame < steps.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            steps[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        if (game.Enemies.Count != crowd || Time.Scale == 0)
            throw new InvalidOperationException($"The battle did not run on with {crowd} living monsters.");

        Array.Sort(steps);
        return steps[steps.Length / 2];
    }

    private static void Populate(TestGame game, int crowd)
    {
        // Every ordinary kind but those that blow themselves up.
        var kinds = Content.LoadAll<EnemyScriptable>("enemies")
            .Where(kind => kind.Enemy.Get<EnemyElite>() is null && !Explodes(kind.Enemy))
            .ToList();
        for (var i = 0; i < crowd; i++)
        {
            var position = new Vector2(Rng.Play.Range(-2.7f, 2.7f), Rng.Play.Range(1.5f, 6f));
            game.Spawn(kinds[i % kinds.Count].ContentId, position).SetHealth(Unkillable);
        }
    }

    private static bool Explodes(UnitBase template) =>
        template.Get<FeatureProcessor>()?.GetFeature(typeof(DestroyAfterHit), out _) ?? false;
}
