using Chairside.Platform.Storage;

namespace Chairside.Desktop.Hosting;

/// <summary>Stored settings of the desktop shell itself, with their defaults.</summary>
static class DesktopSettings
{
    public const string VSyncKey = "Desktop.VSync";
    public const string FontPathKey = "Desktop.FontPath";

    /// <summary>On unless the setting is stored as 0.</summary>
    public static bool VSync(SettingsStore settings) => !settings.HasKey(VSyncKey) || settings.GetInt(VSyncKey) != 0;

    public static string? FontPath(SettingsStore settings) =>
        settings.GetString(FontPathKey) is { Length: > 0 } path ? path : null;
}
