using System.Globalization;
using System.Text.Json;
using Game.Battle;
using Game.Utils;
using Harness.Faults;

namespace Playtest.Faults;

/// <summary>Kills the desktop game while it is saving something, then checks what the profile makes of the next start.</summary>
internal sealed record KillTrial(int Seed) : ITrial
{
    // More than the most that comes back by itself, so that the real clock has no say in the ledger.
    private const int Energy = 200;

    // A little more than the pause between two writes.
    private const int LongestDelayMs = 300;

    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(60);

    private static readonly Ledger Nothing = new(0, 0, 0, 0);

    private enum Occasion
    {
        Shopping,
        BattleStart,
        MidBattle,
        BattleEnd,
    }

    private Occasion When => (Seed % 6) switch { 1 => Occasion.BattleStart, 3 => Occasion.MidBattle, 5 => Occasion.BattleEnd, _ => Occasion.Shopping };

    public Verdict Run()
    {
        var rng = new Rng(Seed);
        using var prepared = Veteran.InMenu(new TestSetup { Seed = Seed, Now = DateTimeOffset.UtcNow.AddHours(-30) }, rng.Range(3, 8), rng);
        var (ledger, entries, items) = Prepare(prepared, rng);
        List<Moment> moments = [new(entries, items, Nothing), .. PlayAndKill(prepared.ProfileFolder, rng)];
        var left = StoredFiles(prepared.ProfileFolder);

        var setup = new TestSetup { Seed = Seed, Now = DateTimeOffset.UtcNow, CopyOf = prepared.ProfileFolder };
        var found = Verdict.Of(() => TestGame.Start(setup), (game, verdict) =>
        {
            foreach (var line in File.ReadLines(Path.Combine(prepared.ProfileFolder, "game.log")).Where(line => line.Contains(" Error ")))
                verdict.Add(FaultKind.LogError, line);

            Inspect(game, verdict, ledger, entries, moments);
        });
        found.Faults.AddRange(left);
        return found;
    }

    public override string ToString() => $"./playtest.sh kill --seed {Seed} ({When})";

    // Both must be whole whenever the game stops, and the backup is there from the second save on.
    private static List<Fault> StoredFiles(string folder)
    {
        List<Fault> faults = [];
        foreach (var name in new[] { PreferenceStore.FileName, PreferenceStore.BackupFileName })
        {
            var path = Path.Combine(folder, name);
            if (!IsWhole(path))
            {
                var kind = name == PreferenceStore.BackupFileName ? FaultKind.MissingBackup : FaultKind.LostProgress;
                faults.Add(new Fault(kind, $"{name} is {(File.Exists(path) ? "not whole" : "missing")} after the kill."));
            }
        }

        return faults;
    }

    private static bool IsWhole(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return new[] { "ints", "floats", "strings" }.All(table => document.RootElement.TryGetProperty(table, out _));
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return false;
        }
    }

    private static void Inspect(TestGame game, Verdict verdict, Ledger expected, int entriesBefore, List<Moment> moments)
    {
        var found = Ledger.Read(out var entries);
        if (entries != entriesBefore)
            verdict.Reached.Add(KillCommand.SavedDeal);

        // What was saved must be a moment the killed game passed through: a claim whole, and what a battle's end paid beyond any record whole.
        var alike = moments.FindAll(moment => moment.Entries == entries);
        if (alike.Count == 0)
        {
            if (found != expected)
                verdict.Add(FaultKind.HalfApplied, $"Something was half applied: {expected} became {found}.");
        }
        else if (!alike.Exists(moment => found == expected + moment.Unrecorded))
        {
            var owed = string.Join(" or ", alike.Select(moment => expected + moment.Unrecorded).Distinct());
            verdict.Add(FaultKind.HalfApplied, $"Something was half applied: after {entries} deals the game held {owed}, and {found} was saved.");
        }
        else if (!alike.Exists(moment => found == expected + moment.Unrecorded && moment.Items == Ledger.Items()))
        {
            // Items come by chance, so the game that was killed said how many it held after each deal.
            var held = string.Join(" or ", alike.Select(moment => moment.Items).Distinct());
            verdict.Add(FaultKind.HalfApplied, $"After {entries} deals the game held {held} items, and {Ledger.Items()} were saved.");
        }

        var interrupted = Prefs.HasKey(Level.SaveSys.LevelSaveSystem.Key);
        game.WaitForScene(interrupted ? LoadScene.Battle : LoadScene.Menu);
        if (interrupted)
            verdict.Reached.Add(KillCommand.Resumed);

        new WayOut(game, new Rng(1)).GoHome();
        verdict.NoteDebts();

        // A kill between the two renames of a save leaves the backup alone, which is what it is there for.
        foreach (var warning in game.Log.Warnings.Where(warning => !warning.StartsWith("Progress was restored", StringComparison.Ordinal)))
            verdict.Add(FaultKind.LostProgress, warning);
    }

    private (Ledger Ledger, int Entries, int Items) Prepare(TestGame game, Rng rng)
    {
        Holdings.Energy.SetValue(Energy);
        if (When is Occasion.MidBattle or Occasion.BattleEnd)
        {
            game.Launch(game.Get<LevelSystem>().GetCurrentLevelId() - 1);
            var experience = game.Get<ExperienceSystem>();
            var step = When == Occasion.MidBattle ? rng.Range(0, experience.MaxLvl - 1) : experience.MaxLvl - 1;
            var share = When == Occasion.MidBattle ? rng.Value : 0.8f;
            new WayOut(game, rng).FightUntil(() =>
            {
                // A lost battle pays a share that leaves no record.
                game.SetWallHealth(1);
                return experience.CurrentLvl > step || (experience.CurrentLvl == step && experience.CurrentExp >= share * experience.MaxExp);
            });
        }

        var ledger = Ledger.Read(out var entries);
        var items = Ledger.Items();
        game.Quit();
        return (ledger, entries, items);
    }

    /// <returns>What the killed game held after each deal.</returns>
    private List<Moment> PlayAndKill(string folder, Rng rng)
    {
        var (awaited, count) = When switch
        {
            Occasion.Shopping => (Victim.Deal, rng.Range(1, 9)),
            Occasion.MidBattle => (Victim.Kill, rng.Range(2, 6)),
            _ => (Victim.Deal, 1),
        };

        List<Moment> moments = [];
        void Note(string line)
        {
            if (line.Split(' ') is [Victim.Deal, var entries, var items, var money, var energy, var books, var tokens])
                moments.Add(new(Count(entries), Count(items), new(Amount(money), Amount(energy), Amount(books), Amount(tokens))));
        }

        static int Count(string text) => int.Parse(text, CultureInfo.InvariantCulture);
        static long Amount(string text) => long.Parse(text, CultureInfo.InvariantCulture);

        using var victim = Workers.StartCopy(Victim.Command, folder, $"{Seed}", $"{When == Occasion.BattleStart}");

        // A battle that ends as it resumes leaves the game in the menu, where the kills awaited never come: it dies all the same.
        var deadline = DateTime.UtcNow + MostWait;
        Task<string?>? unread = null;
        while (count > 0)
        {
            var reading = victim.StandardOutput.ReadLineAsync();
            if (!reading.Wait(TimeSpan.FromTicks(Math.Max(0, (deadline - DateTime.UtcNow).Ticks))))
            {
                unread = reading;
                break;
            }

            var line = reading.Result ?? throw new InvalidOperationException("The game ended before it was killed.");
            Note(line);
            count -= line.Split(' ')[0] == awaited ? 1 : 0;
        }

        Thread.Sleep(rng.Range(0, LongestDelayMs));
        victim.Kill();
        victim.WaitForExit();
        if (unread?.Result is { } last)
            Note(last);
        foreach (var line in victim.StandardOutput.ReadToEnd().Split('\n'))
            Note(line.Trim());
        return moments;
    }

    /// <summary>What the killed game held after a deal, with what its battle's end had paid beyond any record.</summary>
    private sealed record Moment(int Entries, int Items, Ledger Unrecorded);
}
