using Microsoft.Win32;

namespace Desktop;

/// <summary>Hears that Windows is logging off or shutting down, and holds the session open until the game has saved.</summary>
/// <remarks>Elsewhere the end of a session comes as a signal, which <see cref="QuitSignals"/> hears.</remarks>
internal sealed class SessionEnd : IDisposable
{
    // Windows itself offers to end a program that keeps it waiting much longer than this.
    private static readonly TimeSpan s_longestWait = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim _finished = new();
    private volatile bool _ending;

    public SessionEnd()
    {
        if (OperatingSystem.IsWindows())
            SystemEvents.SessionEnded += OnEnded;
    }

    public bool IsEnding => _ending;

    /// <summary>Called once the game has saved and closed: the session may end.</summary>
    public void Dispose()
    {
        if (OperatingSystem.IsWindows())
            SystemEvents.SessionEnded -= OnEnded;

        _finished.Set();
    }

    // Raised on a thread of its own. Windows ends the process as soon as this returns, so it waits for the main loop to finish.
    private void OnEnded(object? sender, SessionEndedEventArgs ended)
    {
        _ending = true;
        _finished.Wait(s_longestWait);
    }
}
