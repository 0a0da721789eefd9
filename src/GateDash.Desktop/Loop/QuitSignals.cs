using System.Runtime.InteropServices;

namespace GateDash.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and the closing of the terminal into an orderly end.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // The signal takes its usual effect when this returns, which it lives to do only if the game hangs.
    private void Receive(PosixSignalContext context)
    {
        received = true;
        Thread.Sleep(Grace);
    }
}
