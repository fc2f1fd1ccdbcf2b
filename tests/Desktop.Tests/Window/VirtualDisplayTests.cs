using System.Diagnostics;

namespace Chairside.Desktop.Tests.Window;

public sealed class VirtualDisplayTests
{
    [XvfbFact]
    public void Starting_and_stopping_many_times_leaves_no_lock_or_socket_behind()
    {
        for (var cycle = 0; cycle < 60; cycle++)
        {
            int number;
            using (var display = VirtualDisplay.Start())
            {
                number = display.Number;
                Assert.True(StaleDisplays.TakesConnections(StaleDisplays.Socket(number)), $"cycle {cycle}: {display.Name} is not listening");
            }
            Assert.False(File.Exists(StaleDisplays.LockFile(number)), $"cycle {cycle}: the lock of :{number} stayed");
            Assert.False(File.Exists(StaleDisplays.Socket(number)), $"cycle {cycle}: the socket of :{number} stayed");
        }
    }

    [XvfbTheory]
    [InlineData(false)]
    [InlineData(true)] // someone cleaned up lock files, and only the socket is left
    public void What_a_killed_server_left_behind_is_cleared_and_does_not_pass_for_a_ready_server(bool lockRemoved)
    {
        var dead = KilledServer();
        if (lockRemoved) File.Delete(StaleDisplays.LockFile(dead));

        using (var display = VirtualDisplay.Start())
        {
            Assert.True(StaleDisplays.TakesConnections(StaleDisplays.Socket(display.Number)), $"{display.Name} was handed out before it listened");
            if (display.Number != dead)
            {
                Assert.False(File.Exists(StaleDisplays.LockFile(dead)), $"the dead server's lock of :{dead} stayed");
                Assert.False(File.Exists(StaleDisplays.Socket(dead)), $"the dead server's socket of :{dead} stayed");
            }
        }
    }

    /// <summary>Starts a server and kills it outright, as a crashed or killed test run would: its files stay.</summary>
    static int KilledServer()
    {
        using var server = Process.Start(new ProcessStartInfo(VirtualDisplay.FindXvfb()!, ["-displayfd", "1", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _ = server.StandardError.ReadToEndAsync();
        var number = int.Parse(server.StandardOutput.ReadLine()!, System.Globalization.CultureInfo.InvariantCulture);
        server.Kill();
        server.WaitForExit();
        Assert.True(File.Exists(StaleDisplays.Socket(number)), "a killed server is expected to leave its socket");
        return number;
    }
}
