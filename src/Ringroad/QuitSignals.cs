using System.Runtime.InteropServices;

namespace Ringroad;

/// <summary>
/// A logout (SIGTERM) or Ctrl+C (SIGINT) asks the game to close. The handler only raises a flag; the
/// window loop reads it and leaves the same way as when the window is closed, so the quit path runs
/// on the game's own thread. A second signal while the first is being honoured ends the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private volatile bool _requested;

    private QuitSignals()
    {
    }

    public bool Requested => _requested;

    public static QuitSignals Listen()
    {
        var signals = new QuitSignals();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                signals._registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // That system's own default stays.
            }
        }

        return signals;
    }

    public void Dispose() => _registrations.ForEach(r => r.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        if (_requested) return;
        _requested = true;
        context.Cancel = true;
    }
}
