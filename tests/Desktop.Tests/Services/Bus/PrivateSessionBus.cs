/*
 * Starts a dbus-daemon child process, publishes the address it prints, and kills it on disposal.
 */
using System.Diagnostics;

namespace Chairside.Desktop.Tests.Services.Bus;

/// <summary>A session bus daemon of the test's own, so that no test ever talks to the desktop's real bus.</summary>
sealed class PrivateSessionBus : IDisposable
{
    readonly Process daemon;

    public PrivateSessionBus()
    {
        // Without forking, the daemon stays the child process that Dispose kills. Its address goes
        // to descriptor 1, the redirected standard output.
        var start = new ProcessStartInfo(FindDaemon() ?? throw new InvalidOperationException("dbus-daemon is not installed."),
            ["--session", "--nofork", "--print-address=1"]) { RedirectStandardOutput = true };
        daemon = Process.Start(start)!;
        // Blocks until the daemon prints its address; null means its output ended first.
        Address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("dbus-daemon printed no address.");
    }

    public string Address { get; }

    /// <summary>
    /// The first match in PATH order, or null when no folder has one.
    /// </summary>
    public static string? FindDaemon() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "dbus-daemon"))
            .FirstOrDefault(File.Exists);

    public void Dispose()
    {
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
    }
}
