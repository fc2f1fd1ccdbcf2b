namespace Chairside.Desktop.Tests.Services.Bus;

/// <summary>A fact that reports itself skipped, with the reason, on machines without a bus daemon to start.</summary>
public sealed class SessionBusFactAttribute : FactAttribute
{
    public SessionBusFactAttribute()
    {
        if (PrivateSessionBus.FindDaemon() is null) Skip = "dbus-daemon is not installed (apt-get install dbus); the session bus tests start one of their own.";
    }
}
