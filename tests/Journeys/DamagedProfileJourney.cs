/*
 * Starts the game on profiles that each hold one absurd value and expects no fault from any of
 * them. DamageTrial prepares its trials in a temporary folder, and the test picks out the listed
 * pairs of key and damage and runs them.
 */
using Harness.Faults;

namespace Tests.Journeys;

public sealed class DamagedProfileJourney : IDisposable
{
    // The playtest tries every damage on every key; these are the ones that once broke a start.
    private static readonly (string Key, string Kind)[] Cases =
    [
        ("FirstEnter", "empty"), ("Money", "negative"), ("Money", "huge"), ("CharacterLevel", "huge"), ("LoginDate", "negative"),
        ("EnemySaved", "huge y"), ("EnemySaved", "negative CurrentWaveTime"), ("CardsSaved", "huge SelectQueue"),
        ("AbilityStat", "negative Books"), ("SlotStats", "negative Count"),
    ];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("thornwall-");

    [Fact]
    public void A_readable_but_absurd_value_costs_nothing_else_and_stops_nothing()
    {
        var trials = DamageTrial.Prepare(_folder.FullName);

        // Keys match by their beginning, kinds exactly. First throws when no trial fits, so a case
        // that no longer exists fails instead of passing unseen.
        Assert.All(Cases, damage =>
            Assert.Empty(trials.First(trial => trial.Damage.Key.StartsWith(damage.Key, StringComparison.Ordinal) && trial.Damage.Kind == damage.Kind).Run().Faults));
    }

    /// <summary>
    /// Takes the prepared profiles with it, whether the test passed or not.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);
}
