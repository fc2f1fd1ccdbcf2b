using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Chairside.Desktop.Launch;

/// <summary>
/// Opening a window without a display kills the process inside the windowing library, so the app looks first:
/// the display must be named, and an X display must answer.
/// </summary>
static class DisplayCheck
{
    public const string NoDisplayMessage =
        "No display found: run with --headless, or start a virtual display (Xvfb :99 &) and set DISPLAY=:99.";

    /// <summary>Null when a window can open; otherwise the message to stop with.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")) ? $"{NoDisplayMessage} (DISPLAY and WAYLAND_DISPLAY are unset)" : null;
        return Answers(display) ? null : $"{NoDisplayMessage} (no X server answers at DISPLAY={display})";
    }

    /// <summary>Asks the X library to open <paramref name="display"/>, as the window would; without the library, knocks on its socket.</summary>
    /// <remarks>The library stays loaded: the window loads it next, and unloading it here made that load a second one.</remarks>
    static unsafe bool Answers(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return SocketAnswers(display);
        var open = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
        IntPtr connection;
        fixed (byte* text = name) connection = open(text);
        if (connection == IntPtr.Zero) return false;
        close(connection);
        return true;
    }

    // DISPLAY is [host]:number[.screen]; a local display listens on /tmp/.X11-unix/X<number>, a remote one on TCP 6000 + number.
    static bool SocketAnswers(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        var host = display[..colon];
        var numberText = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(numberText, out var number)) return false;
        try
        {
            if (host is "" or "unix")
            {
                using var local = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                local.Connect(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{number}"));
                return true;
            }
            using var remote = new TcpClient();
            return remote.ConnectAsync(host, 6000 + number).Wait(TimeSpan.FromSeconds(2)) && remote.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or IOException)
        {
            return false;
        }
    }
}
