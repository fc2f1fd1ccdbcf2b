using Chairside.Platform.Storage;

namespace Chairside.Desktop.Hosting;

/// <summary>Stored settings of the desktop shell itself, with their defaults.</summary>
static class DesktopSettings
{
    public const string VSyncKey = "Desktop.VSync";
    public const string FontPathKey = "Desktop.FontPath";
    public const string WindowWidthKey = "Desktop.WindowWidth";
    public const string WindowHeightKey = "Desktop.WindowHeight";

    /// <summary>On unless the setting is stored as 0.</summary>
    public static bool VSync(SettingsStore settings) => !settings.HasKey(VSyncKey) || settings.GetInt(VSyncKey) != 0;

    /// <summary>The window's size at start: 1280 × 720 unless both are stored (a 1920 × 1080 look at the art, say).</summary>
    public static (int Width, int Height) WindowSize(SettingsStore settings) =>
        settings.GetInt(WindowWidthKey) is > 0 and var width && settings.GetInt(WindowHeightKey) is > 0 and var height ? (width, height) : (1280, 720);

    public static string? FontPath(SettingsStore settings) =>
        settings.GetString(FontPathKey) is { Length: > 0 } path ? path : null;
}
