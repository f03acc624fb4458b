/*
 * Plays each seed twice, with upgrades and without, prints a table of both runs and then condenses
 * them into report lines and an exit code. The attempt limits apply to the upgraded runs, which
 * must also win every stage. The runs without upgrades supply a stopping point that has to fall
 * within a range, so getting too far fails as well. Logged errors from either kind of run fail the
 * whole check.
 */
using System.Globalization;
using Harness.Campaign;

namespace Playtest;

/// <summary>Plays the whole campaign on several seeds, with upgrades and without, and reports the worst of each figure.</summary>
internal static class CampaignPlaytest
{
    private const int MostAttempts = 6;
    /// <summary>
    /// The report names in Run spell out this number and the next, so a change here must be carried
    /// over to them.
    /// </summary>
    private const int GentleStages = 3;
    private const int FirstLocationStages = 5;

    /// <summary>Past the meadow no stage may stop a player more than three times.</summary>
    private const int MostAttemptsLater = 4;
    private const int EarliestStop = 5;
    /// <summary>
    /// Exclusive, unlike the lower bound: 5 to 11 stages won without upgrades pass, 12 fails.
    /// </summary>
    private const int LatestStop = 12;

    public static int Run(string[] args)
    {
        var seeds = args.Length > 0 ? args.Select(seed => int.Parse(seed, CultureInfo.InvariantCulture)).ToList() : [1, 2, 3];
        List<CampaignRun> runs = [];
        List<CampaignRun> unupgraded = [];
        foreach (var seed in seeds)
        {
            // Twice the allowed attempts, 12 against 6, so the patience given here is not itself
            // the limit that the verdict checks.
            runs.Add(CampaignRun.Play(seed, upgrades: true, patience: 2 * MostAttempts));
            unupgraded.Add(CampaignRun.Play(seed, upgrades: false, patience: MostAttempts));
            PrintTable(seed, runs[^1], unupgraded[^1]);
        }

        var stagesWon = runs.Min(run => run.StagesWon);
        var attempts = runs.Max(run => run.Stages.Max(stage => stage.Attempts));
        var earlyAttempts = runs.Max(run => run.Stages.Take(GentleStages).Max(stage => stage.Attempts));
        // A run that ended within the first five stages leaves nothing after Skip, and Max would
        // throw on that; the 1 stands in and stays within the limit.
        var laterAttempts = runs.Max(run => run.Stages.Skip(FirstLocationStages).Select(stage => stage.Attempts).DefaultIfEmpty(1).Max());
        // Runs may differ in length, so a run that never got to a stage counts as 0 there and
        // leaves the maximum to the others.
        var attemptsPerStage = Enumerable.Range(0, runs.Max(run => run.Stages.Count))
            .Select(stage => runs.Max(run => stage < run.Stages.Count ? run.Stages[stage].Attempts : 0));

        // The worst is the one furthest from the middle of the range.
        var lastStage = unupgraded.Select(run => run.StagesWon).MaxBy(won => Math.Abs(2 * won - EarliestStop - LatestStop));
        var errors = runs.Concat(unupgraded).SelectMany(run => run.Errors).ToList();

        Report.Line("stages_won", stagesWon);
        Report.Line("battles", runs.Max(run => run.Battles.Count));
        Report.Line("max_attempts", attempts);
        Report.Line("max_attempts_stages_1_to_3", earlyAttempts);
        Report.Line("max_attempts_after_stage_5", laterAttempts);
        Report.Line("max_attempts_per_stage", string.Join(' ', attemptsPerStage));
        Report.Line("unupgraded_last_stage", lastStage);
        Report.Line("log_errors", errors.Count);
        PrintDamageShares([.. runs.SelectMany(run => run.Battles)]);
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);

        // Early stages must be won at the first attempt, hence the exact 1 rather than a limit.
        var isSound = runs.TrueForAll(run => run.IsFinished) && attempts <= MostAttempts && earlyAttempts == 1
            && laterAttempts <= MostAttemptsLater && errors.Count == 0;
        return isSound && lastStage is >= EarliestStop and < LatestStop ? 0 : 1;
    }

    private static void PrintTable(int seed, CampaignRun run, CampaignRun unupgraded)
    {
        Print($"Seed {seed}: {run.Battles.Count} battles in {run.Days:0.0} days; without upgrades, {unupgraded.StagesWon} stages won");
        Console.WriteLine("stage attempts stars level attack seconds wall% crowd advance%");
        foreach (var (attempts, battle) in run.Stages)
        {
            Write($"{battle.Stage,5} {attempts,8} {battle.Stars,5} {battle.CharacterLevel,5} {battle.Attack,6:0} ");
            Print($"{battle.Seconds,7:0} {battle.Wall * 100,5:0} {battle.Crowd,5:0} {battle.Advance * 100,8:0}");
        }

        Console.WriteLine();
    }

    private static void PrintDamageShares(List<BattleRecord> battles)
    {
        // Averages over the battles that list the ability, not over all of them: 0.6 in one battle
        // and no entry in another gives 0.6, not 0.3. The printed shares therefore need not add up
        // to 1.
        foreach (var ability in battles.SelectMany(battle => battle.DamageShares).GroupBy(held => held.Key).OrderBy(held => held.Key))
        {
            var share = ability.Average(held => held.Value);
            Report.Line($"damage_share_{ability.Key.ToLowerInvariant().Replace(' ', '_')}", share);
        }
    }

    /// <summary>
    /// Taking a FormattableString puts off the formatting, so numbers get a decimal point whatever
    /// the machine's culture.
    /// </summary>
    private static void Write(FormattableString text) => Console.Write(FormattableString.Invariant(text));

    private static void Print(FormattableString text) => Console.WriteLine(FormattableString.Invariant(text));
}
