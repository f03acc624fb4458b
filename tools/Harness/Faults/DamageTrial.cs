/*
 * Prepare plays one profile into a well-used state, copies its file to a folder and returns a
 * trial for each way of spoiling each stored key. Run starts the game on a copy of that profile,
 * with its own key spoilt just before the start. Once the menu or a battle is reached, it compares
 * the stored values with those from before the damage, then tours the screens and gathers errors
 * in the Verdict. The folder must hold the prepared file before any trial runs.
 */
using Game.Utils;

namespace Harness.Faults;

/// <summary>Spoils one key of a well-used profile: the game must start, keep all the others, finish its battle and play on.</summary>
/// <param name="Folder">A profile made by <see cref="Prepare"/>.</param>
/// <param name="Damage">What is done to a copy of it.</param>
public sealed record DamageTrial(string Folder, Damage Damage) : ITrial
{
    private const int Seed = 8;
    private const int ShoppingPresses = 400;
    private const int Days = 2;

    // One battle's records stand or fall together.
    private static readonly string[] BattleKeys = ["SavedLvl", "EnemySaved", "ExpSaved", "CardsSaved", "WallSaved", "TimeSave"];

    /// <summary>
    /// Each inner array is one stop: its buttons are pressed in turn, and then the way home is
    /// taken.
    /// </summary>
    private static readonly string[][] Tour =
    [
        ["GearTab"], ["AbilitiesTab"], ["SkinsTab"], ["BattleTab", "MailButton"], ["event-button"], ["Stages"], ["MapButton"],
    ];

    /// <summary>Writes a profile that has been everywhere and was left in mid-battle, and lists every way to spoil it.</summary>
    public static List<DamageTrial> Prepare(string folder)
    {
        var rng = new Rng(Seed);
        using var game = Veteran.InMenu(new TestSetup { Seed = Seed }, stagesWon: 10, rng);
        var wayOut = new WayOut(game, rng);
        var shopper = new Shopper(rng);
        for (var day = 0; day < Days; day++)
        {
            game.Launch(day);
            wayOut.GoHome();
            for (var press = 0; press < ShoppingPresses; press++)
            {
                shopper.Press();
                game.Step(4, WayOut.LongFrame);
            }

            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Restart();
            wayOut.GoHome();
        }

        // Set outright, so that the launch does not depend on the energy that the shopping left.
        Holdings.Energy.SetValue(12);
        game.Launch(1);
        // Waits for a battle with some progress in it, so that its saved keys have something to
        // lose.
        wayOut.FightUntil(() => game.Get<Game.Battle.ExperienceSystem>().CurrentLvl >= 3 && game.Enemies.Count >= 3);
        game.Enemies[0].TryKill();
        game.Step();
        var values = Runtime.Current.Preferences.Values();
        game.Quit();
        File.Copy(Path.Combine(game.ProfileFolder, PreferenceStore.FileName), Path.Combine(folder, PreferenceStore.FileName));
        // A plain int gives five trials: empty, cut short, wrong type, huge and negative. Text
        // such as {"a":1} gives seven, as its field is spoilt twice more.
        return [.. values.SelectMany(entry => Damage.AllFor(entry.Key, entry.Value)).Select(damage => new DamageTrial(folder, damage))];
    }

    public Verdict Run()
    {
        Dictionary<string, object> before = [];
        // The clock starts after the days that Prepare let pass, plus an hour. The Profile
        // callback takes its snapshot before it does the damage, so the comparison has the right
        // values to go by.
        var setup = new TestSetup
        {
            CopyOf = Folder,
            Now = new TestSetup().Now.AddDays(Days).AddHours(1),
            Profile = profile =>
            {
                before = profile.Values();
                Damage.DoTo(profile);
            },
        };
        return Verdict.Of(() => TestGame.Start(setup), (game, verdict) =>
        {
            game.WaitUntil(HasArrived);
            game.Step(3);
            // Losses are noted before the tour, whose own presses may rightly change what is
            // stored.
            NoteLosses(before, verdict);
            verdict.NoteDebts();
            LookAround(game);
            verdict.NoteDebts();

            // Saying that a value is unreadable is right; tripping over it is not.
            verdict.NoteErrors(game);
            // Works on faults already in the verdict, so it has to come after NoteErrors.
            verdict.Faults.RemoveAll(fault => fault.Kind == FaultKind.LogError && fault.Text.EndsWith("is not a valid int", StringComparison.Ordinal));
        });
    }

    public override string ToString() => $"./playtest.sh damage --key '{Damage.Key}' ({Damage.Kind})";

    // A spoilt consent is asked for again.
    private static bool HasArrived()
    {
        if (Scenes.Current?.Index is LoadScene.Menu or LoadScene.Battle)
            return true;

        // The wait calls this again and again, so consent is pressed whenever it shows until a
        // scene is reached.
        Hotspot.FindAll().FindAll(hotspot => hotspot.Target.Name == "Accept").ForEach(hotspot => hotspot.Click());
        return false;
    }

    private static void LookAround(TestGame game)
    {
        var wayOut = new WayOut(game, new Rng(Seed));
        wayOut.GoHome();
        foreach (var stop in Tour)
        {
            // Where is lazy: whether MailButton can be pressed is asked only after BattleTab has
            // been. Buttons that cannot be pressed are passed over.
            foreach (var button in stop.Where(game.CanClick))
                game.Click(button);

            wayOut.GoHome();
        }
    }

    private void NoteLosses(Dictionary<string, object> before, Verdict verdict)
    {
        var after = Runtime.Current.Preferences.Values();
        foreach (var (key, value) in before)
        {
            // Only keys from before the damage are checked, so new ones are no loss, while a
            // missing one arrives here as null.
            if (!MayChange(key) && !StoredProfile.Keeps(value, after.GetValueOrDefault(key)))
                verdict.Add(FaultKind.LostProgress, $"{key} was {value} and is {after.GetValueOrDefault(key) ?? "gone"}.");
        }
    }

    /// <summary>
    /// Damage to "WallSaved" excuses a change in "CardsSaved", but damage to a key outside the
    /// battle's does not.
    /// </summary>
    private bool MayChange(string key) =>
        key == Damage.Key
        || (BattleKeys.Contains(key) && BattleKeys.Contains(Damage.Key))
        || key is "LastEnergyUpdateDate" or "PendingReminder";
}
