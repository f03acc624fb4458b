/*
 * Runs seeded trials of random input on the shipped content and expects no faults, then patches in
 * a dead end and expects the trial to report it as stuck.
 */
using Harness.Faults;

namespace Tests.Journeys;

public sealed class MonkeyJourney
{
    [Theory]
    [InlineData(1), InlineData(2)]
    public void Random_input_on_a_fresh_and_an_advanced_profile_breaks_nothing(int seed)
    {
        var verdict = new MonkeyTrial(seed, Actions: 750).Run();

        Assert.True(verdict.Faults.Count == 0, string.Join("\n", verdict.Faults));
        // Only the lower bound matters: a run that got stuck early could be free of faults without
        // having tried much.
        Assert.InRange(verdict.Reached.Count, 8, int.MaxValue);
    }

    [Theory]
    [InlineData("ui/result/panel.yaml", "components: { Group: { interactable: false } }", "No press leads back")]
    [InlineData("levels/stage-01.yaml", "enemySpawnDelay: 100000", "The battle cannot end")]
    public void The_monkey_notices_a_dead_end(string file, string mistake, string complaint)
    {
        var verdict = new MonkeyTrial(Seed: 1, Actions: 12).Run(ShippedContent.Source.Patched(file, mistake));

        Assert.Contains(verdict.Faults, fault => fault.Kind == FaultKind.Stuck && fault.Text.Contains(complaint));
    }
}
