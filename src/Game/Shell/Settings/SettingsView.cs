using Chairside.Game.Shell.Sound;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Settings;

/// <summary>A built settings screen: its root (shown and hidden as a whole), its card, the sound rows, the window rows, the ads row and the close button.</summary>
public sealed record SettingsView(RectLayout Root, RectLayout Card, AudioSettingControls Sound, WindowSettings Window,
    Toggle FullScreen, Toggle VSync, Toggle PauseWhenUnfocused, Toggle ShowAds, Button Close);
