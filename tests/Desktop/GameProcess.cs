/*
 * Starts the built game as a separate process and lets tests follow its log, signal it and read
 * its exit code and errors. The constructor notes how long game.log already is, so Log shows this
 * start's lines only. WaitForLog and WaitForExit poll through Eventually, and Stop sends a signal
 * before waiting. Dispose kills whatever still runs.
 */
using System.Diagnostics;

namespace Tests.Launching;

/// <summary>The real executable, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _logPath;
    private readonly int _earlierLog;

    public GameProcess(string profile, Dictionary<string, string?> environment, string[]? flags = null, string? installFolder = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under Xvfb.");
        _logPath = Path.Combine(profile, "game.log");
        // _earlierLog is still 0 here, so Log gives the whole file; _logPath has to be set first.
        _earlierLog = Log.Length;

        // A test run in the background ignores Ctrl+C, and its children would inherit that.
        var game = Path.Combine(installFolder ?? BuildFolder, "Thornwall.dll");
        // env replaces itself with dotnet, so the process started here is the game itself and
        // signals reach it directly.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", "dotnet", game, "--profile", profile, .. flags ?? []])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = profile, ["DBUS_SESSION_BUS_ADDRESS"] = "none:" },
        };
        // Applied last, so a test's own DISPLAY wins over the one cleared above.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        // Reading starts at once, since a full error pipe would block the game.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static string BuildFolder
    {
        get
        {
            // From bin/Tests/debug this leads to bin/Desktop/debug.
            var tests = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(tests.Parent!.Parent!.FullName, "Desktop", tests.Name);
        }
    }

    /// <summary>What this start has added to game.log.</summary>
    public string Log => File.Exists(_logPath) ? File.ReadAllText(_logPath)[_earlierLog..] : "";

    public static void Signal(Process process, string signal)
    {
        // The shell takes the first argument after the script as $0, so $0 is the signal and $1
        // the process number.
        using var kill = Process.Start("sh", ["-c", "kill -s \"$0\" \"$1\"", signal, $"{process.Id}"]);
        kill.WaitForExit();
    }

    public void WaitForLog(string text, Action? meanwhile = null)
    {
        // An exit also ends the wait, so a game that died fails at once with its code and errors
        // instead of running out the time.
        Eventually.True(() => Log.Contains(text) || _process.HasExited, meanwhile, $"\"{text}\" in game.log");
        if (!Log.Contains(text))
            Assert.Fail($"The game ended early: {WaitForExit()}");
    }

    public (int Code, string Errors) WaitForExit()
    {
        Eventually.True(() => _process.HasExited);
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public int Stop(string signal)
    {
        Signal(_process, signal);
        return WaitForExit().Code;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
