using System.Runtime.InteropServices;

namespace Brushvale.Desktop.Hosting;

/// <summary>
/// SIGTERM, SIGINT (Ctrl+C), SIGHUP (the terminal went away) and SIGQUIT (Ctrl+\) end the run
/// the way closing the window does, so the quit handlers run, the child's picture is kept and the
/// exit code is 0. The signal arrives on another thread: it only raises a
/// flag that the frame loop reads.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGQUIT, OnSignal),
        ];
    }

    public bool Received => _received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // Cancel the default termination; the frame loop quits at its next frame.
        context.Cancel = true;
        _received = true;
    }
}
