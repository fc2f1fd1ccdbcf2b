using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Settings;

/// <summary>A built settings screen: its root (shown and hidden as a whole), its card, the sound rows' place, the window rows and the close button.</summary>
public sealed record SettingsView(RectLayout Root, RectLayout Card, RectLayout SoundRows, WindowSettings Window,
    Toggle FullScreen, Toggle VSync, Toggle PauseWhenUnfocused, Button Close);
