/*
 * Tests how the game starts, refuses to start and stops. Flag parsing and the log file are tested
 * in process; the other tests run the real executable through GameProcess and judge it by exit
 * code, error output, log and what is left in the profile. Tests that need altered content copy
 * the build and the shipped content into their own folder and change the copy. Those that must get
 * past the display check open a VirtualDisplay first; without one, the start ends with "needs a
 * display".
 */
using System.Diagnostics;
using Desktop;

namespace Tests.Launching;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a profile
    /// or a copied game.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Just a path: several tests assert that a failed start has not created this folder.
    /// </summary>
    private string Profile => _folder["profile"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Flags_are_read_in_any_order_and_are_off_otherwise()
    {
        Assert.Equal(new LaunchOptions(null, null, false, false), LaunchOptions.Parse([]));
        // The value -4 begins with a dash and still counts as the seed, not as a flag.
        Assert.Equal(new LaunchOptions("a b", -4, true, true), LaunchOptions.Parse(["--dev", "--seed", "-4", "--profile", "a b", "--help"]));
    }

    /// <summary>
    /// GameProcess passes a valid --profile before these flags. The third row therefore gives the
    /// flag twice, yet the complaint expected is the missing folder. The last row is valid in
    /// itself and fails only for want of a display.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown flag --fast")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--profile --dev", "needs a folder")]
    [InlineData("--seed 1 --seed 1", "--seed is given more than once")]
    [InlineData("--help -h", "-h is given more than once")]
    [InlineData("--dev", "needs a display")]
    public void A_start_that_cannot_work_says_why_in_one_line(string flags, string reason)
    {
        using var game = new GameProcess(Profile, [], flags.Split(' '));

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        // WaitForExit has trimmed the text, so a closing line break does not count as a second
        // line.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void Broken_content_is_listed_by_file_and_line_and_the_profile_left_alone()
    {
        CopyFolder(GameProcess.BuildFolder, _folder["game"]);
        CopyFolder(ShippedContent.Source.Folder, _folder["game/content"]);
        File.WriteAllText(_folder["game/content/first.yaml"], "components:\n  Imagee: {}\n");
        File.WriteAllText(_folder["game/content/second.yaml"], "box: {}\ncomponents:\n  Image: { sprite: art/nowhere }\n");
        using var game = new GameProcess(Profile, [], installFolder: _folder["game"]);

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        // Keeps the "file:line:" part of each complaint and sorts them, so the order of reporting
        // does not matter.
        Assert.Equal(["first.yaml:2:", "second.yaml:3:"], errors.Split('\n').Select(line => line.Split(' ')[0]).Order());
        Assert.False(Directory.Exists(Profile));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void With_the_developer_flag_the_start_shows_what_in_the_content_looks_like_a_slip(bool isDeveloper)
    {
        CopyFolder(GameProcess.BuildFolder, _folder["game"]);
        CopyFolder(ShippedContent.Source.Folder, _folder["game/content"]);
        // A picture that nothing refers to is a slip but no error: the start goes on.
        File.WriteAllText(_folder["game/content/art/doodle.svg"], "<svg viewBox='0 0 1 1'/>");
        using var game = new GameProcess(Profile, [], isDeveloper ? ["--dev"] : [], installFolder: _folder["game"]);

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Equal(isDeveloper, errors.Contains("art/doodle.svg:1: warning: nothing shows the picture 'art/doodle'"));
        // The missing display comes last with or without the flag, which shows that the warning
        // did not stop the start.
        Assert.Contains("needs a display", errors.Split('\n')[^1]);
    }

    /// <summary>
    /// A null text deletes the file and any other text replaces it. The second row sets a most of
    /// -1 below a least of 0.
    /// </summary>
    [Theory]
    [InlineData("art/ui/app-icon.svg", null, "The content has no art/ui/app-icon")]
    [InlineData("settings/storages/money.yaml", "type: StorageKey\nkey: Money\nleast: 0\nmost: -1\n", "money.yaml:1: most (-1) must not")]
    public void Content_that_cannot_work_is_one_line_and_the_profile_left_alone(string file, string? text, string reason)
    {
        CopyFolder(GameProcess.BuildFolder, _folder["game"]);
        CopyFolder(ShippedContent.Source.Folder, _folder["game/content"]);
        if (text is null)
            File.Delete(_folder[$"game/content/{file}"]);
        else
            File.WriteAllText(_folder[$"game/content/{file}"], text);

        using var game = new GameProcess(Profile, [], installFolder: _folder["game"]);
        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.False(Directory.Exists(Profile));
    }

    /// <summary>
    /// The expected code is 128 plus the signal's number, as shells report it: 143 for TERM, 130
    /// for INT and 129 for HUP.
    /// </summary>
    [Theory]
    [InlineData("TERM", 15), InlineData("INT", 2), InlineData("HUP", 1)]
    public void A_quit_signal_ends_a_start_that_is_stuck_and_claims_nothing(string signal, int number)
    {
        // Started under nohup, the game inherits a hang-up that is ignored, and rightly keeps ignoring it.
        Assert.SkipWhen(signal == "HUP" && IgnoresHangUp(), "A hang-up is ignored by whatever started the tests.");
        CopyFolder(GameProcess.BuildFolder, _folder["game"]);
        CopyFolder(ShippedContent.Source.Folder, _folder["game/content"]);

        // Reading a pipe that nobody writes to waits for ever, as a file on a lost network drive would.
        using (var pipe = Process.Start("mkfifo", [_folder["game/content/stuck.yaml"]]))
            pipe.WaitForExit();

        using var display = new VirtualDisplay();
        using var game = new GameProcess(Profile, new() { ["DISPLAY"] = display.Name }, installFolder: _folder["game"]);
        // Gives the game time to reach the pipe; a signal sent sooner would not test a start that
        // is stuck.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var waited = Stopwatch.StartNew();

        Assert.Equal(128 + number, game.Stop(signal));
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 10);
        Assert.False(Directory.Exists(Profile));
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_is_gone_however_it_went()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(Profile, new() { ["DISPLAY"] = display.Name });
        // The second copy may start only once the first has claimed the profile, or either could
        // win.
        first.WaitForLog("Started");

        using var second = new GameProcess(Profile, new() { ["DISPLAY"] = display.Name });
        Assert.Equal((1, $"Thornwall is already running with the profile in {Profile}."), second.WaitForExit());

        // KILL cannot be caught, so the first copy gets no chance to clean up, and its claim must
        // end with the process.
        first.Stop("KILL");
        // Log leaves out what was written before this start, so the wait below is not met by the
        // first copy's "Started".
        using var third = new GameProcess(Profile, new() { ["DISPLAY"] = display.Name });
        third.WaitForLog("Started");
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_folder_whose_lock_opens_but_cannot_be_used_is_not_taken_for_another_copy_and_is_left_as_it_was(bool hadLock)
    {
        // Room for the lock's name within the longest path Linux takes, and none for the check that the folder can be written.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The longest path differs elsewhere.");
        var folder = Profile;
        // Names stay at 200 characters because Linux allows 255 in one. The separator is not
        // counted in the last step, so the path ends at 4066 or 4067: with 66 to go, it gains 67.
        // The lock's path is then at most 4077, below the limit of 4095.
        while (folder.Length < 4066)
            folder = Path.Combine(folder, new string('f', Math.Min(200, 4066 - folder.Length)));
        Directory.CreateDirectory(folder);
        var lockPath = Path.Combine(folder, "game.lock");
        if (hadLock)
            File.WriteAllText(lockPath, "");

        using var display = new VirtualDisplay();
        using var game = new GameProcess(folder, new() { ["DISPLAY"] = display.Name });
        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.StartsWith($"The profile folder {folder} cannot be used: ", errors);
        // A lock file that was there stays, and one made by the attempt is gone.
        Assert.Equal(hadLock, File.Exists(lockPath));
    }

    [Fact]
    public void A_profile_folder_removed_during_play_is_claimed_again_when_it_comes_back()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(Profile, new() { ["DISPLAY"] = display.Name });
        first.WaitForLog("Started");

        // Linux lets a folder go while the game has files open in it, so the first copy plays on
        // without its claim.
        Directory.Delete(Profile, recursive: true);
        Directory.CreateDirectory(Profile);
        // Waiting for the new lock keeps the second copy from claiming the folder first.
        Eventually.True(() => File.Exists(Path.Combine(Profile, "game.lock")));

        using var second = new GameProcess(Profile, new() { ["DISPLAY"] = display.Name });
        Assert.Equal((1, $"Thornwall is already running with the profile in {Profile}."), second.WaitForExit());
    }

    [Theory]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    [InlineData(PreferenceStore.FileName, "000", "may not read"), InlineData(PreferenceStore.BackupFileName, "000", "may not read")]
    [InlineData("", "555", "may not write"), InlineData("game.log", "444", "may not write")]
    public void A_file_or_folder_the_game_may_not_use_stops_the_start_with_its_name_and_nothing_moved(string name, string mode, string reason)
    {
        // The system lets its administrator read and write anything.
        Assert.SkipWhen(Environment.UserName == "root", "Permissions do not hold for root.");
        // Changing the mode of a missing file throws, so all the files named in the rows must
        // exist. Saving twice is to leave a backup beside the preferences, and appending nothing
        // below creates game.log.
        using (var store = new PreferenceStore(Profile))
            store.SetInt("money", 79);
        using (var store = new PreferenceStore(Profile))
            store.SetInt("money", 80);
        File.AppendAllText(Path.Combine(Profile, "game.log"), "");
        // An empty name gives the profile folder itself.
        var path = Path.Combine(Profile, name);
        var before = Directory.GetFileSystemEntries(Profile).Order().ToList();
        // The mode is octal: 000 allows nothing, 444 reading only, and 555 reading and entering a
        // folder but not adding to it.
        File.SetUnixFileMode(path, (UnixFileMode)Convert.ToInt32(mode, 8));

        using var display = new VirtualDisplay();
        using var game = new GameProcess(Profile, new() { ["DISPLAY"] = display.Name });
        var (code, errors) = game.WaitForExit();
        // Restored before the asserts, so that a failing one does not leave a folder that cannot
        // be emptied afterwards.
        File.SetUnixFileMode(path, (UnixFileMode)Convert.ToInt32("755", 8));

        Assert.Equal(1, code);
        Assert.Contains($"{reason} {Path.TrimEndingDirectorySeparator(path)}", Assert.Single(errors.Split('\n')));
        Assert.Equal(before, Directory.GetFileSystemEntries(Profile).Order());
    }

    [Fact]
    public void Without_OpenGL_or_a_sound_device_the_game_still_runs()
    {
        using var display = new VirtualDisplay();
        using (var store = new PreferenceStore(Profile))
            store.SetInt("cons", 1);

        // Both SDL settings name things that do not exist, which forces the fallbacks the log is
        // checked for.
        using var game = new GameProcess(
            Profile, new() { ["DISPLAY"] = display.Name, ["SDL_OPENGL_LIBRARY"] = "missing.so", ["SDL_AUDIO_DRIVER"] = "missing" });
        game.WaitForLog("Entered scene 1");

        // Once a scene is running, TERM is an orderly quit with code 0, unlike the 143 of a start
        // that is stuck.
        Assert.Equal(0, game.Stop("TERM"));
        Assert.Contains("drawing with the CPU", game.Log);
        Assert.Contains("silent", game.Log);
        Assert.DoesNotContain(" Error ", game.Log);
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_cap()
    {
        // The log is reopened for each line, so the cap must hold over many starts and not only
        // within one.
        for (var line = 0; line < 100; line++)
        {
            using var log = new LogFile(_folder.Location, largestBytes: 500);
            log.Write(LogLevel.Info, $"line {line}");
        }

        Assert.EndsWith("line 99\n", File.ReadAllText(_folder["game.log"]));
        // Counts all files together: the lower bound shows that earlier lines survive the
        // trimming.
        Assert.InRange(Directory.GetFiles(_folder.Location).Sum(file => new FileInfo(file).Length), 450, 1000);
    }

    [Fact]
    public void The_log_goes_on_past_its_cap_while_a_viewer_holds_it_open()
    {
        using var log = new LogFile(_folder.Location, largestBytes: 500);
        // The viewer does not share deletion, so on Windows the log cannot be renamed or removed
        // meanwhile. It may also create the file if the log has not done so yet.
        using var viewer = new FileStream(_folder["game.log"], FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        for (var line = 0; line < 100; line++)
            log.Write(LogLevel.Info, $"line {line}");

        var kept = File.ReadAllText(_folder["game.log"]);
        Assert.EndsWith("line 99\n", kept);
        // Zeros would appear if the file were cut short while the writer went on at its old
        // position.
        Assert.DoesNotContain('\0', kept);
        // Without the multiline option this matches only the file's very start, so the log must
        // begin with a whole line and its year.
        Assert.Matches(@"^\d{4}-", kept);
        Assert.Contains("line 90\n", File.ReadAllText(_folder["game.old.log"]) + kept);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path below the source is kept, so a/b/c.txt copied from a lands in b/c.txt under
            // the target. Empty folders are not copied.
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            // Refuses to overwrite, so two folders copied to one place must not share a file.
            File.Copy(file, copy.FullName);
        }
    }

    private static bool IgnoresHangUp()
    {
        var ignored = File.Exists("/proc/self/status")
            ? File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal))
            : null;
        // SigIgn is a hexadecimal mask in which bit 0 stands for signal 1, the hang-up: a mask
        // ending in 1 gives true, one ending in 2 (only INT) false. Without /proc the answer is
        // false.
        return ignored is not null && (Convert.ToUInt64(ignored["SigIgn:".Length..].Trim(), 16) & 1) != 0;
    }
}
