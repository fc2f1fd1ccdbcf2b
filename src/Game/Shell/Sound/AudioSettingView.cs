using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Sound;

/// <summary>A built sound settings screen: its root (shown and hidden as a whole), its card, its component and its controls.</summary>
public sealed record AudioSettingView(RectLayout Root, RectLayout Card, AudioSetting Setting, Slider Music, Slider Effects,
    Toggle MuteMusic, Toggle MuteEffects, Button Close);
