/*
 * Builds the list of hostile scenarios, each an Attack whose delegate is handed a Trial when it is
 * run. All reads the content it needs once and joins the groups; the group methods only describe,
 * while commands, mounts and game starts wait inside the delegates. A delegate typically lays a
 * profile, spoils it through Shell, has the trial play, refuse or end the game, and then checks
 * what was kept. Harm is reported through Find, and a machine that lacks what an attack needs
 * leads to Skip. Checks that allow for mail arriving during play are given mostLetters.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Meta.MailSys;
using Game.Meta.SlotSys;

namespace Playtest.Hostile;

/// <summary>Every attack: on the saved files, their permissions and disk, the start itself, the clock and the content.</summary>
internal static class Attacks
{
    /// <summary>
    /// The shell commands below spell these names out, so a change here has to be made there too.
    /// </summary>
    private const string Main = "preferences.json";
    private const string Backup = "preferences.backup.json";

    public static List<Attack> All()
    {
        var content = new ContentLibrary(ShippedContent.Source);
        // Single throws unless the content holds exactly one MailSettings. As an example of the
        // sum below, 2 everyday letters and two conditional entries of 3 and 1 letters give 7 * 2
        // + 4 = 18.
        var mail = content.LoadAll(typeof(MailSettings)).OfType<MailSettings>().Single();

        // A week of the daily rotation, and every letter that a condition sends.
        var mostLetters = (7 * mail.EverydayMails.Length) + mail.Mails.Sum(entry => entry.Mails.Length);
        var slot = content.LoadAll(typeof(CharacterSlot)).OfType<CharacterSlot>().First();
        return [.. Files(mostLetters), .. Permissions(), .. Disks(mostLetters), .. Signals(mostLetters), .. Clocks(mostLetters),
            .. Content(), .. Numbers(slot), .. Flags()];
    }

    private static IEnumerable<Attack> Files(int mostLetters)
    {
        (string Name, string Command, bool IsQuick)[] spoils =
        [
            ("main-damaged", "printf '{\"ints\":{' > preferences.json", true),
            ("main-empty", ": > preferences.json", false),
            ("main-over-2-gb", "truncate --size=3G preferences.json", true),
            ("main-links-to-dev-zero", "ln -sf /dev/zero preferences.json", true),
            ("main-is-a-pipe", "rm preferences.json && mkfifo preferences.json", true),
            ("both-damaged", "printf 'x' > preferences.json && printf '{' > preferences.backup.json", true),
        ];
        foreach (var (name, command, isQuick) in spoils)
        {
            // The name also picks the check: both-damaged asks only for a readable new save, and
            // the other rows ask for the old progress. Renaming that row would change what is
            // tested.
            yield return new(name, trial =>
            {
                var profile = trial.Profile();
                Shell(profile, command);
                trial.Plays(profile);

                // With both spoilt there is nothing left to keep.
                if (name != "both-damaged")
                    trial.Keeps(profile, mostLetters);
                else if (Holdings.Read(profile) is null)
                    trial.Find(Harm.Lost, "a fresh start was not saved");
            }, isQuick);
        }

        foreach (var name in new[] { Main, Backup, Main + ".tmp" })
        {
            yield return new($"folder-in-place-of-{name}", trial =>
            {
                var profile = trial.Profile();
                // The folder gets a subfolder, because an empty one could be cleared by a plain
                // directory removal or replaced by a rename. The -f matters for the .tmp name,
                // which need not exist yet.
                Shell(profile, $"rm -f {name} && mkdir -p {name}/inside");
                var game = trial.Plays(profile);
                trial.Keeps(profile, mostLetters);
                // Three things count as harm: the main name is not a plain file afterwards, the
                // log admits a failed save, or Plays returned null. The last works because null !=
                // false is true.
                if (!Holdings.IsPlainFile(Path.Combine(profile, Main)) || game?.Log.Contains("could not be saved", StringComparison.Ordinal) != false)
                    trial.Find(Harm.Lost, $"the folder named {name} stopped the saving");
            }, IsQuick: true);
        }
    }

    private static IEnumerable<Attack> Permissions()
    {
        (string Name, string Command, string Named)[] locks =
        [
            ("main-unreadable", "chmod 000 preferences.json", Main),
            ("main-and-backup-unreadable", "chmod 000 preferences.json preferences.backup.json", Main),
            ("backup-unreadable", "chmod 000 preferences.backup.json", Backup),
            ("folder-unreadable", "chmod 000 .", ""),
            ("folder-read-only", "chmod 555 .", ""),
            ("folder-read-only-with-a-lock", "touch game.lock && chmod 555 .", ""),
        ];
        foreach (var (name, command, named) in locks)
        {
            yield return new(name, trial =>
            {
                // Root is not held back by permission bits, so a run as root needs a second
                // account to play as. Without one the locks would prove nothing, and the attack is
                // skipped before a profile is laid.
                if (trial.Machine.Stranger is null && trial.Machine.IsRoot)
                {
                    trial.Skip(trial.Machine.WhyNoStranger);
                    return;
                }

                var profile = trial.Profile();
                Shell(profile, command);
                // Rows with an empty third column pass the profile's own path, which is not known
                // until the profile has been laid.
                trial.Refuses(profile, new Setting(AsStranger: true), named.Length > 0 ? named : profile);
                Shell(profile, "chmod -R u+rwX .");
            }, IsQuick: true);
        }
    }

    private static IEnumerable<Attack> Disks(int mostLetters)
    {
        yield return new("disk-read-only", trial => OnSmallDisk(trial, profile =>
        {
            // The lock file has to be made before the remount, since nothing can be created on the
            // disk afterwards.
            File.WriteAllText(Path.Combine(profile, "game.lock"), "");
            Machine.Run("mount", "-o", "remount,ro", profile);
            trial.Refuses(profile, because: profile);
        }));

        yield return new("disk-full", trial => OnSmallDisk(trial, profile =>
        {
            // Room for the log and no more, while the saves are large.
            Machine.TryRun("dd", "if=/dev/zero", $"of={profile}/ballast", "bs=4k");
            // The first dd runs until the disk is full and so ends in an error, which is why it
            // goes through TryRun. Its file has to go before the free blocks are counted for the
            // second.
            File.Delete(Path.Combine(profile, "ballast"));
            // Leaves 12 blocks free: if 200 are free, the ballast takes 188 and 48 KB remain, far
            // less than the 200,000 filler bytes of a save. The sum holds while the disk counts in
            // blocks of 4 KB, the size dd writes.
            Machine.TryRun("dd", "if=/dev/zero", $"of={profile}/ballast", "bs=4k", $"count={FreeBlocks(profile) - 12}");
            trial.Plays(profile, seconds: 8);
            trial.Keeps(profile, mostLetters);
        }));

        yield return new("folder-removed-while-playing", trial =>
        {
            var profile = trial.Profile();
            trial.Plays(profile, meanwhile: game =>
            {
                // The game may write into the folder while it goes.
                for (var attempt = 0; Directory.Exists(profile) && attempt < 10; attempt++)
                    Machine.TryRun("rm", "-rf", profile);

                Thread.Sleep(1000);
                Directory.CreateDirectory(profile);
                Thread.Sleep(3000);
                // The first game is still running on this profile, so the second has to give up
                // with exit code 1 within thirty seconds. Any other outcome is reported.
                using var second = trial.Machine.Start(profile, new Setting());
                if (second.WaitForExit(TimeSpan.FromSeconds(30)) != 1)
                    trial.Find(Harm.Lost, "a second copy of the game started on the folder that came back, and the two write over each other");
            });
            // The old files went with the folder, so what is read here was written after it came
            // back. It must equal what was laid, with no allowance for letters.
            if (Holdings.Read(profile) != Holdings.Laid)
                trial.Find(Harm.Lost, "the progress was not saved again into the folder that came back");
        });
    }

    private static IEnumerable<Attack> Signals(int mostLetters)
    {
        // A null moment stands for the signal sent in the menu. Three signals at five moments give
        // 15 attacks, such as sigint-150ms or sigterm-in-the-menu, and 7 are quick: the five for
        // TERM and the menu ones for INT and HUP.
        TimeSpan?[] moments = [TimeSpan.Zero, TimeSpan.FromMilliseconds(150), TimeSpan.FromMilliseconds(600), TimeSpan.FromSeconds(1.5), null];
        foreach (var signal in new[] { "INT", "TERM", "HUP" })
        {
            foreach (var moment in moments)
            {
                var when = moment is { } delay ? $"{delay.TotalMilliseconds}ms" : "in-the-menu";
                yield return new($"sig{signal.ToLowerInvariant()}-{when}", trial =>
                {
                    var profile = trial.Profile();
                    trial.Ends(profile, signal, moment);
                    trial.Keeps(profile, mostLetters);
                }, IsQuick: signal == "TERM" || moment is null);
            }
        }

        yield return new("signal-while-reading-a-pipe", trial =>
        {
            var profile = trial.Profile();
            // Opening a pipe to read blocks until something opens it to write, and nothing here
            // does. A start that simply opens its save would therefore still be waiting when the
            // signal comes after four seconds.
            Shell(profile, "rm preferences.json && mkfifo preferences.json");
            trial.Ends(profile, "TERM", TimeSpan.FromSeconds(4));
        }, IsQuick: true);

        yield return new("signal-while-the-content-hangs", trial =>
        {
            var game = GameWithContent(trial, content => Shell(content, "mkfifo stuck.yaml"));
            // This is a bare folder and not a laid profile, so that a single entry found in it
            // afterwards shows that the unfinished start wrote there.
            var profile = trial.Machine.Folder($"{trial.Name}/untouched");
            trial.Ends(profile, "TERM", TimeSpan.FromSeconds(3), new Setting(Game: game));
            if (Directory.EnumerateFileSystemEntries(profile).Any())
                trial.Find(Harm.Lost, "the profile was claimed by a start that never finished");
        }, IsQuick: true);
    }

    private static IEnumerable<Attack> Clocks(int mostLetters)
    {
        (string Name, string Clock, bool IsQuick)[] clocks =
        [
            ("clock-far-ahead", "@2100-01-01 12:00:00", true),
            ("clock-at-the-calendars-end", "@9999-12-31 12:00:00", true),
            ("clock-far-back", "@1971-01-01 12:00:00", false),
            ("clock-before-the-game", "@2019-12-31 23:59:00", false),
        ];
        foreach (var (name, clock, isQuick) in clocks)
        {
            yield return new(name, trial =>
            {
                if (NoClock(trial))
                    return;

                var profile = trial.Profile();
                // The second start has to cope with what the first saved under the false clock.
                // The later start without a clock setting then meets those same dates from the
                // real time, so the order of the three matters.
                trial.Plays(profile, new Setting(Clock: clock));
                trial.Plays(profile, new Setting(Clock: clock));
                trial.Keeps(profile, mostLetters);
                trial.Plays(profile);
                trial.Keeps(profile, mostLetters);
                trial.HasSaneDates(profile);
            }, isQuick);
        }

        yield return new("clock-jumping-while-playing", trial =>
        {
            if (NoClock(trial))
                return;

            var profile = trial.Profile();
            // Here the setting is the path of a file and not a time, which lets the loop below
            // change the clock of a game that is already running.
            var clock = Path.Combine(trial.Machine.Folder(trial.Name), "clock");
            File.WriteAllText(clock, "+0");
            trial.Plays(profile, new Setting(Clock: clock), _ =>
            {
                // Each offset replaces the last and counts from the real time, so they do not add
                // up: going from +80y to -60y is one step of 140 years back. The last, +0, returns
                // to the real time.
                foreach (var jump in new[] { "+80y", "-60y", "+7900y", "-1d", "+0" })
                {
                    File.WriteAllText(clock, jump);
                    Thread.Sleep(1500);
                }
            });
            trial.Plays(profile);
            trial.Keeps(profile, mostLetters);
            trial.HasSaneDates(profile);
        });
    }

    private static IEnumerable<Attack> Content()
    {
        (string Name, string Command, string Said, bool AsStranger)[] breaks =
        [
            ("content-unreadable-file", "chmod 000 settings/storages/money.yaml", "money.yaml", true),
            ("content-unreadable-folder", "chmod 000 enemies", "enemies", true),
            ("content-broken-yaml", "printf 'components: [\\n' > settings/storages/money.yaml", "money.yaml", false),
            ("content-missing-window-picture", "rm art/ui/app-icon.svg", "app-icon", false),
            ("content-broken-picture", "printf '<svg' > art/ui/app-icon.svg", "app-icon", false),
            ("content-range-upside-down", "printf 'most: -1\\n' >> settings/storages/money.yaml", "most", false),
            ("content-missing", "rm -r ../content", "content", false),
        ];
        // The commands run inside the copied content folder. The row that removes it all goes by
        // way of ../content, because rm refuses to delete the directory it is given as a dot.
        foreach (var (name, command, said, asStranger) in breaks)
        {
            yield return new(name, trial =>
            {
                // Only the rows that rely on permission bits need a second account; the others can
                // run as root.
                if (asStranger && trial.Machine.Stranger is null && trial.Machine.IsRoot)
                {
                    trial.Skip(trial.Machine.WhyNoStranger);
                    return;
                }

                // The command spoils the content in place, so each attack makes a copy of its own
                // and leaves the shipped content as it was.
                var game = GameWithContent(trial, content => Shell(content, command));
                var profile = trial.Profile();
                // A file that cannot be parsed is listed with all that names it, the way every mistake in content is.
                trial.Refuses(profile, new Setting(AsStranger: asStranger, Game: game), said, isListed: name == "content-broken-yaml");
            }, IsQuick: name is "content-range-upside-down" or "content-missing-window-picture");
        }
    }

    private static IEnumerable<Attack> Numbers(CharacterSlot slot)
    {
        var slotKey = SlotStatsSystem.KeyOf(slot);
        (string Name, string Key, string Value)[] spoils =
        [
            ("money-not-a-number", "Money", "abc"),
            ("energy-beyond-a-whole-number", "Energy", "99999999999"),
            ("slot-level-overflowing", slotKey, """{"Level":2147483647,"Count":3,"clothGuid":""}"""),
            ("slot-level-negative", slotKey, """{"Level":-3,"Count":3,"clothGuid":""}"""),
        ];
        // 99999999999 is beyond 2147483647, the most an int can hold, while the overflowing slot
        // level sits exactly on that limit, so that adding one to it would overflow.
        foreach (var (name, key, value) in spoils)
        {
            yield return new(name, trial =>
            {
                var profile = trial.Profile();
                // Both files get the same bad value; with a good one left in the backup, the game
                // could recover without ever facing the damage.
                foreach (var file in new[] { Main, Backup })
                {
                    var path = Path.Combine(profile, file);
                    var record = JsonNode.Parse(File.ReadAllText(path))!;
                    // The value goes in as a string, even where it is JSON text itself, so the
                    // file still parses and only this one entry is bad.
                    record["strings"]![key] = value;
                    File.WriteAllText(path, record.ToJsonString());
                }

                trial.Plays(profile);
                // The damaged text has to survive unchanged under the key with _unreadable added:
                // abc under Money must be found as abc under Money_unreadable. A profile with no
                // readable save fails as well.
                if (Holdings.Stored(profile) is not { } stored || Holdings.Text(stored, key + "_unreadable") != value)
                    trial.Find(Harm.Lost, $"the damaged {key} was written over and no copy kept");
            }, IsQuick: name == "slot-level-overflowing");
        }
    }

    private static IEnumerable<Attack> Flags()
    {
        yield return new("flags-repeated", trial =>
        {
            var profile = trial.Profile();
            // The two values differ, so taking either one would be a silent choice; the start has
            // to be refused over the flag instead.
            trial.Refuses(profile, new Setting(Flags: ["--profile", profile, "--profile", trial.Machine.Folder("elsewhere")]), "--profile");
            trial.Refuses(profile, new Setting(Flags: ["--profile", profile, "--seed", "1", "--seed", "2"]), "--seed");
        }, IsQuick: true);
    }

    /// <summary>
    /// True tells the caller to return at once, as the trial has already been marked as skipped. It
    /// is asked before a profile is laid.
    /// </summary>
    private static bool NoClock(Trial trial)
    {
        if (trial.Machine.Clock is null)
            trial.Skip("libfaketime is not installed, so the clock cannot be set for the game alone");

        return trial.Machine.Clock is null;
    }

    /// <summary>A tmpfs of its own as the profile, laid with large saves; skipped where nothing may be mounted.</summary>
    private static void OnSmallDisk(Trial trial, Action<string> attack)
    {
        var profile = trial.Machine.Folder($"{trial.Name}/profile");
        // The test for root comes first, so that without it no mount is even tried.
        if (!trial.Machine.IsRoot || !Machine.TryRun("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", profile))
        {
            trial.Skip("a small disk cannot be mounted here (this needs root)");
            return;
        }

        try
        {
            // Laying the saves is inside the try, so that the disk is unmounted even if that
            // fails.
            Holdings.Lay(profile, fillerBytes: 200_000);
            attack(profile);
        }
        finally
        {
            // The lazy unmount detaches the disk even while a process still has files open on it,
            // and TryRun keeps a failure here from hiding an exception thrown by the attack.
            Machine.TryRun("umount", "-l", profile);
        }
    }

    /// <summary>A copy of the built game beside a copy of its content, spoilt as asked; the program's files are shared.</summary>
    private static string GameWithContent(Trial trial, Action<string> spoil)
    {
        var from = Path.GetDirectoryName(trial.Machine.Game)!;
        var folder = Path.Combine(trial.Machine.Folder(trial.Name), "game");
        // The copy consists of hard links, so writing into one of its files would change the built
        // game as well. The linked content is therefore removed, which leaves the built files
        // alone, and replaced by a real copy before anything is spoilt.
        Machine.Run("cp", "-al", from, folder);
        Machine.Run("rm", "-rf", Path.Combine(folder, "content"));
        Machine.Run("cp", "-r", ShippedContent.Source.Folder, Path.Combine(folder, "content"));
        spoil(Path.Combine(folder, "content"));
        return Path.Combine(folder, Path.GetFileName(trial.Machine.Game));
    }

    private static long FreeBlocks(string folder) => long.Parse(Machine.Run("stat", "--file-system", "--format=%a", folder).Trim(), CultureInfo.InvariantCulture);

    /// <summary>
    /// The folder is passed as $0 and not pasted in, so spaces or quotes in its path do no harm,
    /// and a failed cd stops what is chained after it. The command is pasted in as shell text and
    /// must arrive already quoted.
    /// </summary>
    private static void Shell(string folder, string command) => Machine.Run("sh", "-c", $"cd \"$0\" && {command}", folder);
}
