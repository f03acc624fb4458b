using System.Diagnostics;
using System.Text;

namespace Playtest.Hostile;

/// <summary>A copy of the built game, seen only from outside: its log, what it prints, its exit and the signals it is sent.</summary>
internal sealed class Outsider : IDisposable
{
    private readonly Process _process;
    private readonly string _logPath;
    private readonly long _logStart;
    private readonly StringBuilder _errors = new();

    public Outsider(Process process, string logPath)
    {
        _process = process;
        _logPath = logPath;
        _logStart = Length(logPath);
        process.ErrorDataReceived += (_, line) =>
        {
            lock (_errors)
                _errors.AppendLine(line.Data);
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>What this start added to game.log.</summary>
    public string Log
    {
        get
        {
            try
            {
                using var file = new FileStream(_logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                file.Position = Math.Min(_logStart, file.Length);
                return new StreamReader(file).ReadToEnd();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return "";
            }
        }
    }

    /// <summary>The lines it printed for the player, without the sound library's chatter.</summary>
    public List<string> Errors
    {
        get
        {
            lock (_errors)
                return [.. _errors.ToString().Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Trim().Length > 0 && !line.StartsWith("ALSA lib", StringComparison.Ordinal))];
        }
    }

    /// <summary>Waits until the log, or what the game prints, holds the text; false when the game ended first or the time ran out.</summary>
    public bool WaitForLog(string text, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (!Says(text))
        {
            if (_process.HasExited || waited.Elapsed > patience)
                return Says(text);

            Thread.Sleep(50);
        }

        return true;
    }

    public void Signal(string signal) => Machine.TryRun("kill", $"-{signal}", $"{_process.Id}");

    /// <summary>The exit code, or null when it did not end in time and had to be killed.</summary>
    public int? WaitForExit(TimeSpan patience)
    {
        if (_process.WaitForExit(patience))
        {
            _process.WaitForExit();
            return _process.ExitCode;
        }

        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        return null;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    // A game that cannot write its log prints it instead.
    private bool Says(string text) => Log.Contains(text, StringComparison.Ordinal) || Errors.Any(line => line.Contains(text, StringComparison.Ordinal));

    private static long Length(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;
}
