using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Desktop.Hosting;

/// <summary>
/// F12 saves the frame into the data folder's screenshots folder under the local time it was taken, and a small
/// notice says where once the file is there (so the notice itself is never in the picture).
/// </summary>
sealed class ScreenshotKey(string dataFolder, TimeProvider clock)
{
    public const Key Key = Platform.Input.Key.F12;
    public const string FolderName = "screenshots";

    string? pending;

    /// <summary>The path to save this frame to, when F12 went down in it.</summary>
    public string? Requested(Runtime runtime)
    {
        if (!runtime.Input.GetKeyDown(Key)) return null;
        return pending = Path.Combine(dataFolder, FolderName, FileName(clock.GetLocalNow()));
    }

    /// <summary>Called after the frame was drawn: the notice, if the asked-for picture was written.</summary>
    public void AfterPresent()
    {
        if (pending is not { } path) return;
        pending = null;
        if (File.Exists(path)) Toast.Show($"Screenshot saved: {FolderName}/{Path.GetFileName(path)}");
    }

    /// <summary>"chairside-2026-12-24_14-05-09.123.png": sorts by time, and two shots in one second stay apart.</summary>
    public static string FileName(DateTimeOffset time) => $"chairside-{time:yyyy-MM-dd_HH-mm-ss.fff}.png";
}
