namespace Chairside.Desktop.Launch;

/// <summary>
/// Opening a window without a display kills the process inside the windowing library, so the app looks first.
/// </summary>
static class DisplayCheck
{
    public const string NoDisplayMessage =
        "No display found (DISPLAY and WAYLAND_DISPLAY are unset): run with --headless, or start a virtual display (Xvfb :99 &) and set DISPLAY=:99.";

    public static bool HasDisplay(Func<string, string?> environment) =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
