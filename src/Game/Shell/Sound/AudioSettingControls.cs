using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Sound;

/// <summary>The built sound rows: their component and their controls.</summary>
public sealed record AudioSettingControls(AudioSetting Setting, Slider Music, Slider Effects, Toggle MuteMusic, Toggle MuteEffects);
