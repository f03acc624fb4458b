using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Playtest.Hostile;

/// <summary>One attack's run: the ways it may start the game, and the harm it finds.</summary>
internal sealed partial class Trial(Machine machine, string name)
{
    // The notice of the saving that failed, as the game logs it when it shows it in the window.
    private static readonly string[] NoticeWords = ["notice", "told the player", "on screen", "in the window"];

    private const string Started = "Started with seed";

    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan EndPatience = TimeSpan.FromSeconds(10);

    public string Name { get; } = name;

    public Machine Machine { get; } = machine;

    public List<(Harm Harm, string Text)> Harms { get; } = [];

    public string? Skipped { get; private set; }

    /// <summary>A fresh folder for this attack, with the progress laid into it.</summary>
    public string Profile(int fillerBytes = 0)
    {
        var folder = Machine.Folder($"{Name}/profile");
        Holdings.Lay(folder, fillerBytes);
        Machine.GiveToStranger(folder);
        return folder;
    }

    public void Skip(string reason) => Skipped = reason;

    public void Find(Harm harm, string text) => Harms.Add((harm, text));

    /// <summary>Starts the game, sees it through its start, does what is asked meanwhile, and quits it as a player would.</summary>
    public Outsider? Plays(string profile, Setting? setting = null, Action<Outsider>? meanwhile = null, double seconds = 2)
    {
        // A fresh profile waits in the loader for the player's consent, so the sign is that every system has started.
        var game = Machine.Start(profile, setting ?? new Setting());
        if (!game.WaitForLog(Started, StartPatience))
        {
            Ended(game, game.HasExited ? game.WaitForExit(EndPatience) : null, "before it had started");
            game.Dispose();
            return null;
        }

        meanwhile?.Invoke(game);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        game.Signal("TERM");
        if (game.WaitForExit(EndPatience) is not 0 and var code)
            Ended(game, code, "when asked to quit");

        ToldOfSaving(game);
        game.Dispose();
        return game;
    }

    /// <summary>Starts the game, which is to refuse in one line and leave the folder as it found it.</summary>
    /// <param name="isListed">Whether the reason may be a list of mistakes, each a line that names its file and line.</param>
    public void Refuses(string profile, Setting? setting = null, string? because = null, bool isListed = false)
    {
        var before = Snapshot(profile);
        using var game = Machine.Start(profile, setting ?? new Setting());
        if (game.WaitForLog(Started, StartPatience))
        {
            Find(Harm.Crash, "it played where it should have refused" + (because is null ? "" : $" with a line that says \"{because}\""));
            return;
        }

        var code = game.WaitForExit(EndPatience);
        var said = game.Errors;
        var isClear = isListed ? said.Count > 0 && said.All(line => Mistake().IsMatch(line)) : said.Count == 1;
        if (code != 1 || !isClear || (because is not null && !said.Any(line => line.Contains(because, StringComparison.Ordinal))))
            Ended(game, code, "where it should have refused in one line" + (because is null ? "" : $" that says \"{because}\""));

        if (Snapshot(profile) != before)
            Find(Harm.Lost, $"the refused start changed {profile}");
    }

    /// <summary>Starts the game and sends a signal after a while, or once it shows the menu; it is to end soon after.</summary>
    public void Ends(string profile, string signal, TimeSpan? after, Setting? setting = null)
    {
        using var game = Machine.Start(profile, setting ?? new Setting());
        if (after is { } delay)
            Thread.Sleep(delay);
        else if (!game.WaitForLog("Entered scene 1", StartPatience))
            Find(Harm.Hang, "it never showed the menu");

        game.Signal(signal);
        var code = game.WaitForExit(EndPatience);
        if (code is null || code is not (0 or > 128) || game.Errors.Any(IsTrace))
            Ended(game, code, $"after SIG{signal}");
    }

    /// <summary>The progress laid in is there, neither less nor more, and the post has not run away.</summary>
    public void Keeps(string profile, int mostLetters)
    {
        if (Holdings.Read(profile) is not { } found)
            Find(Harm.Lost, "no readable progress is left");
        else if (found != Holdings.Laid)
            Find(Harm.Lost, $"{Holdings.Laid} became {found}");

        if (Holdings.Letters(profile) is var letters && letters > mostLetters)
            Find(Harm.Lost, $"{letters} letters were delivered, more than {mostLetters}");
    }

    /// <summary>No date that the game keeps lies so far ahead that it would hold anything back once the clock is right.</summary>
    public void HasSaneDates(string profile)
    {
        // One from long ago costs nothing: what it would pay is bounded, by a week's letters or the most energy.
        var latest = DateTime.Now.AddDays(31);
        foreach (var (key, value) in Holdings.Stored(profile) ?? [])
        {
            if (key.EndsWith("Date", StringComparison.Ordinal)
                && DateTime.TryParse(value?.GetValue<string>(), CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                && date > latest)
                Find(Harm.Lost, $"{key} stays at {date:yyyy-MM-dd} with the clock put right, and holds back what follows from it");
        }
    }

    private void Ended(Outsider game, int? code, string when)
    {
        var said = game.Errors.FirstOrDefault() ?? "nothing";
        if (code is null)
            Find(Harm.Hang, $"it did not end {when} and was killed; it said: {said}");
        else
            Find(Harm.Crash, $"it ended with {code} {when}; it said: {said} ({game.Errors.Count} lines)");
    }

    private void ToldOfSaving(Outsider game)
    {
        var log = game.Log;
        if (log.Contains("could not be saved", StringComparison.Ordinal)
            && !NoticeWords.Any(word => log.Contains(word, StringComparison.OrdinalIgnoreCase)))
            Find(Harm.Silent, "saving failed and the log shows no notice to the player");
    }

    [GeneratedRegex(@"^\S+:\d+: ")]
    private static partial Regex Mistake();

    private static bool IsTrace(string line) => line.Contains("Unhandled exception", StringComparison.Ordinal) || line.TrimStart().StartsWith("at ", StringComparison.Ordinal);

    /// <summary>Every entry of a folder with its kind, size, mode and content.</summary>
    private static string Snapshot(string folder)
    {
        if (!Directory.Exists(folder))
            return "";

        var lines = Machine.Run("find", folder, "-printf", "%P %y %s %m\n").Split('\n').Order(StringComparer.Ordinal).ToList();
        foreach (var file in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { IgnoreInaccessible = true }).Where(Holdings.IsPlainFile))
        {
            if (new FileInfo(file).Length < 10_000_000)
                lines.Add(Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));
        }

        return string.Join('\n', lines);
    }
}
