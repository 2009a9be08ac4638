/*
 * Catches the three signals in one handler, which only raises a flag; FrameLoop tests it before
 * each frame and then leaves through the normal quit.
 */
using System.Runtime.InteropServices;

namespace Novaquill.Desktop;

/// <summary>Turns the system's requests to end the process into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    /// <summary>
    /// Volatile because the handler runs on another thread than the loop that reads it.
    /// </summary>
    private volatile bool _hasArrived;

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    public bool HasArrived => _hasArrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Hear(PosixSignalContext context)
    {
        // Without this the runtime would still end the process.
        context.Cancel = true;
        _hasArrived = true;
    }
}
