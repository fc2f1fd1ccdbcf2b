using System.ComponentModel;
using System.Diagnostics;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services.Links;

namespace Chairside.Desktop.Services;

/// <summary>Opens http and https links in the user's browser through the desktop's opener program.</summary>
/// <remarks>
/// The address goes to the opener as one argument and never through a shell, so nothing in a link can run as a
/// command; anything but an absolute http or https address is refused before a process starts.
/// </remarks>
sealed class DesktopLinkOpener(LogBook log, Func<ProcessStartInfo, bool>? start = null) : ILinkOpener
{
    readonly Func<ProcessStartInfo, bool> start = start ?? StartProcess;

    public bool OpenUrl(string url)
    {
        if (!WebLink.IsOpenable(url))
        {
            log.Warning($"Refused to open '{url}': only http and https links are opened.");
            return false;
        }
        var opened = start(StartInfo(new Uri(url).AbsoluteUri));
        if (!opened) log.Warning($"Could not open '{url}': no desktop link opener is available.");
        return opened;
    }

    /// <summary>The opener of this system with the address as its single argument.</summary>
    internal static ProcessStartInfo StartInfo(string uri)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        return new ProcessStartInfo(opener, [uri]) { UseShellExecute = false };
    }

    static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
