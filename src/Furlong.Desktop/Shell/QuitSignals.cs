using System.Runtime.InteropServices;

namespace Furlong.Desktop;

/// <summary>Turns a request to terminate into a flag, so that the loop can end normally and save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool WasRaised => _wasRaised;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context) => _wasRaised = context.Cancel = true;
}
