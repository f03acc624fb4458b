using System.Globalization;
using Desktop;
using Game.Battle;
using Game.Utils;
using Harness.Faults;

namespace Playtest.Faults;

/// <summary>The desktop game, window and all, played by a script that reports each thing it achieves until it is killed.</summary>
internal sealed class Victim(Shopper shopper)
{
    public const string Command = "victim";
    /// <summary>
    /// Followed by the number of claims and purchases on record, the number of items held, and the money, energy, books and tokens
    /// that the battle's end paid beyond any record.
    /// </summary>
    public const string Deal = "deal";
    public const string Kill = "kill";

    private const float SecondsBetweenPresses = 0.12f;

    private float _nextPress;
    private int _entries;
    private int _items;
    private (int Step, int Experience) _progress;
    private bool _wasUnderWay;
    private bool _hasEnded;
    private Ledger? _ledger;
    private Ledger _unrecorded = new(0, 0, 0, 0);

    /// <param name="args">The profile folder, the seed, and whether to press Play.</param>
    public static int Run(string[] args)
    {
        // Its standard input closes if the playtest dies first.
        Task.Run(Console.In.ReadToEnd).ContinueWith(_ => Environment.Exit(1));

        var seed = int.Parse(args[1], CultureInfo.InvariantCulture);
        var victim = new Victim(new Shopper(new Rng(seed)) { WantsBattle = bool.Parse(args[2]) });
        Desktop.Program.Launch(new LaunchOptions(args[0], seed), run => run.Runtime.Loop.Add(FramePhase.Save, victim.Play));
        return 0;
    }

    private void Play()
    {
        if (Scenes.Current?.Index is not (LoadScene.Menu or LoadScene.Battle))
            return;

        ReportNews();
        if (Time.UnscaledElapsed < _nextPress)
            return;

        _nextPress = (float)Time.UnscaledElapsed + SecondsBetweenPresses;
        shopper.Press();
    }

    private void ReportNews()
    {
        var ledger = Ledger.Read(out var entries);
        var items = Ledger.Items();
        var unrecorded = _unrecorded;

        // A battle's end, lost, left or won, and the advert that doubles it pay what no record shows; the resume record goes in the same step.
        var underWay = Prefs.HasKey(Level.SaveSys.LevelSaveSystem.Key);
        _hasEnded = Scenes.Current?.Index == LoadScene.Battle && (_hasEnded || (_wasUnderWay && !underWay));
        if (_hasEnded && _ledger is { } before)
            unrecorded += ledger - before;

        if (_entries > 0 && (entries, items, unrecorded) != (_entries, _items, _unrecorded))
            Console.WriteLine($"{Deal} {entries} {items} {unrecorded.Money} {unrecorded.Energy} {unrecorded.Books} {unrecorded.Tokens}");

        var experience = Injector.Instance.Require<ExperienceSystem>();
        var progress = (experience.CurrentLvl, experience.CurrentExp);
        if (progress != _progress)
            Console.WriteLine(Kill);

        (_entries, _items, _progress, _wasUnderWay, _ledger, _unrecorded) = (entries, items, progress, underWay, ledger, unrecorded);
    }
}
