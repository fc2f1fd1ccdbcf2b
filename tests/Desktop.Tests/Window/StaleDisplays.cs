using System.Globalization;
using System.Net.Sockets;

namespace Chairside.Desktop.Tests.Window;

/// <summary>
/// The lock files and sockets of X servers that are gone. A killed server leaves both behind; left alone they use
/// up display numbers, and a socket nobody listens on looks like a server that is ready.
/// </summary>
static class StaleDisplays
{
    public const string SocketFolder = "/tmp/.X11-unix";

    public static string LockFile(int number) => $"/tmp/.X{number}-lock";

    public static string Socket(int number) => Path.Combine(SocketFolder, $"X{number}");

    /// <summary>Removes each lock whose process has exited and each socket that has no lock and takes no connection.</summary>
    public static void Clear()
    {
        foreach (var number in Numbers("/tmp", ".X*-lock", name => name[2..^5]))
            if (LockOwner(number) is { } pid && !IsAlive(pid)) TryDelete(LockFile(number));
        if (!Directory.Exists(SocketFolder)) return;
        foreach (var number in Numbers(SocketFolder, "X*", name => name[1..]))
            if (!File.Exists(LockFile(number)) && !TakesConnections(Socket(number))) TryDelete(Socket(number));
    }

    /// <summary>Removes what a server that could not clean up after itself left for <paramref name="number"/>.</summary>
    public static void Remove(int number)
    {
        TryDelete(LockFile(number));
        TryDelete(Socket(number));
    }

    public static bool TakesConnections(string socket)
    {
        using var client = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            client.Connect(new UnixDomainSocketEndPoint(socket));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    static IEnumerable<int> Numbers(string folder, string pattern, Func<string, string> number) =>
        Directory.EnumerateFileSystemEntries(folder, pattern)
            .Select(path => int.TryParse(number(Path.GetFileName(path)), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1)
            .Where(n => n >= 0)
            .ToArray();

    public static bool IsAlive(int pid) => Directory.Exists($"/proc/{pid}");

    /// <summary>The process id written in the lock file of <paramref name="number"/>, if there is a readable one.</summary>
    public static int? LockOwner(int number)
    {
        try
        {
            return int.TryParse(File.ReadAllText(LockFile(number)).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var pid) ? pid : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
