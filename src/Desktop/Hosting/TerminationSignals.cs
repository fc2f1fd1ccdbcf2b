using System.Runtime.InteropServices;
using Chairside.Platform.Core;

namespace Chairside.Desktop.Hosting;

/// <summary>
/// SIGTERM (a session logging out, a service manager, kill) and Ctrl+C end the run as quitting does: the frame
/// loop stops after its frame, the settings are saved and the log gets its closing line.
/// </summary>
static class TerminationSignals
{
    /// <summary>Routes the signals to <paramref name="runtime"/>'s quit request until the returned registration is disposed.</summary>
    public static IDisposable QuitOn(Runtime runtime)
    {
        void Quit(PosixSignalContext context)
        {
            context.Cancel = true;
            runtime.RequestQuit();
        }
        return new Registrations(PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit), PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit));
    }

    sealed class Registrations(params PosixSignalRegistration[] all) : IDisposable
    {
        public void Dispose()
        {
            foreach (var registration in all) registration.Dispose();
        }
    }
}
