using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that the game saves on its way out. A game that
/// has not ended soon after, because it is still starting or is stuck, is ended anyway: every save is whole, so nothing
/// that reached the disk is lost by it.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    // Far more than a save and a close take.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal is a player who will not wait.
        var code = 128 + Number(context.Signal);
        if (_received)
            Environment.Exit(code);

        context.Cancel = true;
        _received = true;
        _ = Task.Delay(Patience).ContinueWith(_ => Environment.Exit(code), TaskScheduler.Default);
    }

    private static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };
}
