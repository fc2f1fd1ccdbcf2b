using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Chairside.Desktop.Tests.Window;

/// <summary>An Xvfb server on a display number it picked itself, stopped on dispose without leaving files behind.</summary>
sealed partial class VirtualDisplay : IDisposable
{
    const int Terminate = 15;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Process server;

    VirtualDisplay(Process server, int number)
    {
        this.server = server;
        Number = number;
    }

    public int Number { get; }

    public string Name => $":{Number}";

    public int ServerProcessId => server.Id;

    public static string? FindXvfb() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, "Xvfb")).FirstOrDefault(File.Exists);

    public static VirtualDisplay Start()
    {
        var xvfb = FindXvfb() ?? throw new InvalidOperationException("Xvfb is not installed.");
        StaleDisplays.Clear();
        // With -displayfd the server takes the first free number and writes it once it accepts connections: a
        // socket file on its own can be a dead server's.
        var server = Process.Start(new ProcessStartInfo(xvfb, ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        var errors = server.StandardError.ReadToEndAsync();
        var announced = server.StandardOutput.ReadLineAsync();
        if (announced.Wait(Patience) && int.TryParse(announced.Result, out var number)) return new VirtualDisplay(server, number);
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
        throw new InvalidOperationException($"Xvfb did not announce a display within {Patience.TotalSeconds:0} s: {errors.Result}");
    }

    /// <summary>Asks the server to stop, which lets it remove its lock file and socket; kills it only if it hangs.</summary>
    public void Dispose()
    {
        if (!server.HasExited && Kill(server.Id, Terminate) == 0) server.WaitForExit(Patience);
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
            StaleDisplays.Remove(Number);
        }
        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
