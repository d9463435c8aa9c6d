using System.Runtime.InteropServices;

namespace Orvel.Desktop.Services;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _request = new();
    private readonly ManualResetEventSlim _finished = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );

    public CancellationToken Token => _request.Token;

    public void Dispose()
    {
        _finished.Set();
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _request.Cancel();
        // When its console is closed, Windows ends the process as soon as this returns, whatever it answers.
        if (OperatingSystem.IsWindows())
            _finished.Wait();
    }
}
