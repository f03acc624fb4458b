using System.Diagnostics;
using System.Globalization;

namespace Playtest.Hostile;

/// <summary>
/// The machine as a hostile player's would be: the built game, a scratch folder, a player without root's powers, a clock
/// that can be set, and the shell to spoil things with.
/// </summary>
internal sealed class Machine : IDisposable
{
    private const string StrangerName = "thornwall-player";

    private Machine(string game, string root)
    {
        Game = game;
        Root = root;
        Clock = FindClock();
        Stranger = FindStranger(root, out var why);
        WhyNoStranger = why;
        Display = CopyDisplayKey(root);
    }

    public string Game { get; }

    public string Root { get; }

    /// <summary>The library that lets a program see another time, or null where it cannot be had.</summary>
    public string? Clock { get; }

    /// <summary>The user and group ids of a player whom permissions bind, or null.</summary>
    public (int User, int Group)? Stranger { get; }

    public string WhyNoStranger { get; }

    public bool IsRoot => Environment.UserName == "root" || Run("id", "-u").Trim() == "0";

    private Dictionary<string, string?> Display { get; }

    public static Machine Prepare(string game)
    {
        var root = Directory.CreateTempSubdirectory("thornwall-hostile-").FullName;
        Run("chmod", "755", root);
        return new Machine(Path.GetFullPath(game), root);
    }

    /// <summary>A new folder under the scratch folder, open to the stranger.</summary>
    public string Folder(string name)
    {
        var folder = Path.Combine(Root, name);
        Directory.CreateDirectory(folder);
        GiveToStranger(folder);
        return folder;
    }

    public void GiveToStranger(string path)
    {
        if (Stranger is { } who && IsRoot)
            Run("chown", "-R", $"{who.User}:{who.Group}", path);
    }

    /// <summary>Starts the game at a folder, as a player would; the stranger's permissions, another clock and more flags may be asked for.</summary>
    public Outsider Start(string profile, Setting setting)
    {
        List<string> command = [];
        if (setting.AsStranger && Stranger is { } who)
            command.AddRange(["setpriv", $"--reuid={who.User}", $"--regid={who.Group}", "--clear-groups", "--"]);

        // A playtest started in the background ignores Ctrl+C, and the game would inherit that; a player's does not.
        command.AddRange(["env", "--default-signal=INT,TERM,HUP"]);
        var game = setting.Game ?? Game;
        command.AddRange(game.EndsWith(".dll", StringComparison.Ordinal) ? ["dotnet", game] : [game]);
        command.AddRange(setting.Flags ?? ["--profile", profile]);

        var start = new ProcessStartInfo(command[0], command.Skip(1)) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var (name, value) in Display)
            start.Environment[name] = value;

        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = "none:";
        start.Environment["HOME"] = Folder("home");
        start.Environment["XDG_RUNTIME_DIR"] = null;

        // A game whose memory runs away is a crash here, not a machine brought to its knees.
        start.Environment["DOTNET_GCHeapHardLimit"] = "0x80000000";
        if (setting.Clock is { } clock && Clock is { } library)
        {
            start.Environment["LD_PRELOAD"] = library;
            start.Environment["FAKETIME_DONT_FAKE_MONOTONIC"] = "1";
            if (clock.StartsWith('/'))
            {
                start.Environment["FAKETIME_TIMESTAMP_FILE"] = clock;
                start.Environment["FAKETIME_NO_CACHE"] = "1";
            }
            else
            {
                start.Environment["FAKETIME"] = clock;
            }
        }

        return new Outsider(Process.Start(start)!, Path.Combine(profile, "game.log"));
    }

    /// <summary>Runs a program to its end and gives what it printed; a failure is thrown, since an attack that cannot be set up proves nothing.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors.Trim()}");

        return output.Result;
    }

    public static bool TryRun(string program, params string[] arguments)
    {
        try
        {
            Run(program, arguments);
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        // Mounts made by attacks that broke off half-way must not keep the scratch folder.
        foreach (var line in File.ReadAllLines("/proc/mounts").Reverse())
        {
            var point = line.Split(' ')[1];
            if (point.StartsWith(Root, StringComparison.Ordinal))
                TryRun("umount", "-l", point);
        }

        TryRun("chmod", "-R", "u+rwX", Root);
        Directory.Delete(Root, recursive: true);
    }

    private static string? FindClock()
    {
        foreach (var folder in new[] { "/usr/lib", "/usr/local/lib", "/usr/lib64" }.Where(Directory.Exists))
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 3 };
            if (Directory.EnumerateFiles(folder, "libfaketime.so.1", options).FirstOrDefault() is { } library)
                return library;
        }

        return null;
    }

    private (int, int)? FindStranger(string root, out string why)
    {
        why = "";
        if (!IsRoot)
        {
            // Permissions bind this player already.
            return null;
        }

        if (!TryRun("id", "-u", StrangerName) && !TryRun("useradd", "--system", "--no-create-home", "--shell", "/usr/sbin/nologin", StrangerName))
        {
            why = "no user without root's powers could be made, and root reads every file";
            return null;
        }

        var user = int.Parse(Run("id", "-u", StrangerName).Trim(), CultureInfo.InvariantCulture);
        var group = int.Parse(Run("id", "-g", StrangerName).Trim(), CultureInfo.InvariantCulture);
        if (!TryRun("setpriv", $"--reuid={user}", $"--regid={group}", "--clear-groups", "--", "test", "-x", Path.Combine(root)))
        {
            why = "setpriv cannot start a program as another user here";
            return null;
        }

        return (user, group);
    }

    private static Dictionary<string, string?> CopyDisplayKey(string root)
    {
        var environment = new Dictionary<string, string?> { ["WAYLAND_DISPLAY"] = null };
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } key && File.Exists(key))
        {
            // The display's key sits in a folder only its owner may enter.
            var copy = Path.Combine(root, "display-key");
            File.Copy(key, copy);
            Run("chmod", "644", copy);
            environment["XAUTHORITY"] = copy;
        }

        return environment;
    }
}
