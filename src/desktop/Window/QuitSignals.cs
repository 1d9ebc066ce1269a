using System.Runtime.InteropServices;

namespace Quipstrip.Desktop.Window;

/// <summary>Turns Ctrl-C and its like into an orderly quit. A second signal ends the process at once.</summary>
sealed class QuitSignals : IDisposable
{
    readonly CancellationTokenSource _received = new();
    readonly PosixSignalRegistration[] _registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public CancellationToken Received => _received.Token;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !_received.IsCancellationRequested;
        _received.Cancel();
    }
}
