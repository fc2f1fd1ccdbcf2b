using Chairside.Platform.Storage;

namespace Chairside.Desktop.Hosting;

/// <summary>Stored settings of the desktop shell itself, with their defaults.</summary>
static class DesktopSettings
{
    public const string FontPathKey = "Desktop.FontPath";
    public const string WindowWidthKey = "Desktop.WindowWidth";
    public const string WindowHeightKey = "Desktop.WindowHeight";
    public const string WindowXKey = "Desktop.WindowX";
    public const string WindowYKey = "Desktop.WindowY";

    /// <summary>The window's size at start: 1280 × 720 unless both are stored (a 1920 × 1080 look at the art, say).</summary>
    public static (int Width, int Height) WindowSize(SettingsStore settings) =>
        settings.GetInt(WindowWidthKey) is > 0 and var width && settings.GetInt(WindowHeightKey) is > 0 and var height ? (width, height) : (1280, 720);

    /// <summary>Where the window last stood on the desktop, when that was stored.</summary>
    public static (int X, int Y)? WindowPosition(SettingsStore settings) =>
        settings.HasKey(WindowXKey) && settings.HasKey(WindowYKey) ? (settings.GetInt(WindowXKey), settings.GetInt(WindowYKey)) : null;

    /// <summary>Keeps the window's size and place for the next start.</summary>
    public static void RememberWindow(SettingsStore settings, (int X, int Y, int Width, int Height) placement)
    {
        settings.SetInt(WindowXKey, placement.X);
        settings.SetInt(WindowYKey, placement.Y);
        settings.SetInt(WindowWidthKey, placement.Width);
        settings.SetInt(WindowHeightKey, placement.Height);
    }

    public static string? FontPath(SettingsStore settings) =>
        settings.GetString(FontPathKey) is { Length: > 0 } path ? path : null;
}
