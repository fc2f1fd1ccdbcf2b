using Chairside.Platform.Storage;

namespace Chairside.Platform.Hosting;

/// <summary>
/// The window's options as the game's settings screen sets them: kept in the stored settings, which the host's
/// window reads every frame, so that a change takes effect at once and the next start begins with it.
/// </summary>
public static class WindowOptions
{
    public const string FullScreenKey = "Window.FullScreen";
    public const string VSyncKey = "Window.VSync";
    public const string PauseWhenUnfocusedKey = "Window.PauseWhenUnfocused";

    /// <summary>Off until chosen (F11 or the settings screen).</summary>
    public static bool FullScreen { get => Read(FullScreenKey, false); set => Write(FullScreenKey, value); }

    /// <summary>On until turned off: frames wait for the screen's refresh.</summary>
    public static bool VSync { get => Read(VSyncKey, true); set => Write(VSyncKey, value); }

    /// <summary>On until turned off: a window without the focus freezes the game and mutes its sound.</summary>
    public static bool PauseWhenUnfocused { get => Read(PauseWhenUnfocusedKey, true); set => Write(PauseWhenUnfocusedKey, value); }

    static bool Read(string key, bool fallback) => StoredSettings.HasKey(key) ? StoredSettings.GetInt(key) != 0 : fallback;

    static void Write(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);
}
