using System.Runtime.InteropServices;

namespace Skarnel.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a request, so that the game gets to save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context => context.Cancel = received = true);
}
