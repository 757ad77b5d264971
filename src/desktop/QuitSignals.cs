using System.Runtime.InteropServices;

namespace Slingpop.Desktop;

/// <summary>Turns the signals that would end the process into a quit like any other.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations =
        [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public void Dispose() => Array.ForEach(_registrations, static registration => registration.Dispose());

    static PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        context.Cancel = true;
        App.RequestQuit();
    });
}
