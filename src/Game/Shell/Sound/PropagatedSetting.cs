namespace Chairside.Game.Shell.Sound;

/// <summary>Which change the settings screen passes on to the scene's own audio sources.</summary>
public enum PropagatedSetting
{
    MusicVolume,
    EffectsVolume,
    MusicMute,
    EffectsMute,
}
