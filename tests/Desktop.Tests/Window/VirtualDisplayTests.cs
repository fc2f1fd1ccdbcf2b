using System.Diagnostics;

namespace Chairside.Desktop.Tests.Window;

public sealed class VirtualDisplayTests
{
    [XvfbFact]
    public void Starting_and_stopping_many_times_leaves_no_lock_or_socket_behind()
    {
        for (var cycle = 0; cycle < 60; cycle++)
        {
            int number, pid;
            using (var display = VirtualDisplay.Start())
            {
                (number, pid) = (display.Number, display.ServerProcessId);
                Assert.True(StaleDisplays.TakesConnections(StaleDisplays.Socket(number)), $"cycle {cycle}: {display.Name} is not listening");
            }
            AssertNothingLeft(number, pid, $"cycle {cycle}");
        }
    }

    [XvfbTheory]
    [InlineData(false)]
    [InlineData(true)] // someone cleaned up lock files, and only the sockets are left
    public void What_killed_servers_left_behind_is_cleared_and_does_not_pass_for_a_ready_server(bool locksRemoved)
    {
        // Two at once: a new server takes over the lowest number itself, so only the second shows the clean-up.
        var dead = KilledServers(2);
        if (locksRemoved) foreach (var (number, _) in dead) File.Delete(StaleDisplays.LockFile(number));

        using var display = VirtualDisplay.Start();
        Assert.True(StaleDisplays.TakesConnections(StaleDisplays.Socket(display.Number)), $"{display.Name} was handed out before it listened");
        foreach (var (number, pid) in dead) AssertNothingLeft(number, pid, "a killed server");
    }

    /// <summary>
    /// Fails if the lock or socket of a server that has stopped are still there. Test runs on one machine share
    /// display numbers, so the number may already be another live server's: a lock naming a live process, or a
    /// socket that takes connections, is that server's.
    /// </summary>
    static void AssertNothingLeft(int number, int stoppedPid, string context)
    {
        var owner = StaleDisplays.LockOwner(number);
        Assert.True(owner is not { } pid || (pid != stoppedPid && StaleDisplays.IsAlive(pid)), $"{context}: the lock of :{number} stayed");
        var socket = StaleDisplays.Socket(number);
        Assert.True(!File.Exists(socket) || StaleDisplays.TakesConnections(socket), $"{context}: the socket of :{number} stayed");
    }

    /// <summary>Starts servers and kills them outright, as a crashed or killed test run would: their files stay.</summary>
    static (int Number, int Pid)[] KilledServers(int count)
    {
        var servers = Enumerable.Range(0, count).Select(_ => Process.Start(new ProcessStartInfo(VirtualDisplay.FindXvfb()!, ["-displayfd", "1", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!).ToArray();
        var dead = servers.Select(server =>
        {
            _ = server.StandardError.ReadToEndAsync();
            return (Number: int.Parse(server.StandardOutput.ReadLine()!, System.Globalization.CultureInfo.InvariantCulture), Pid: server.Id);
        }).ToArray();
        foreach (var server in servers)
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
        Assert.All(dead, d => Assert.True(File.Exists(StaleDisplays.Socket(d.Number)), "a killed server is expected to leave its socket"));
        return dead;
    }
}
