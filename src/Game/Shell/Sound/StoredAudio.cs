using Chairside.Platform.Storage;

namespace Chairside.Game.Shell.Sound;

/// <summary>The sound settings in the stored settings, each behind a typed property so no other class spells a key.</summary>
public static class StoredAudio
{
    const string MusicVolumeKey = "MainAudio";
    const string EffectsVolumeKey = "SFXAudio";
    const string MusicMutedKey = "MainToogle";
    const string EffectsMutedKey = "SFXToogle";
    const string FirstTimeKey = "FirstTime";

    /// <summary>Music volume, 0..1.</summary>
    public static float MainAudio { get => StoredSettings.GetFloat(MusicVolumeKey); set => StoredSettings.SetFloat(MusicVolumeKey, value); }

    /// <summary>Effects volume, 0..1; also sets the mixer's level.</summary>
    public static float SFXAudio { get => StoredSettings.GetFloat(EffectsVolumeKey); set => StoredSettings.SetFloat(EffectsVolumeKey, value); }

    /// <summary>1 when the music is muted, 0 when not.</summary>
    public static int MainToogle { get => StoredSettings.GetInt(MusicMutedKey); set => StoredSettings.SetInt(MusicMutedKey, value); }

    /// <summary>1 when the effects are muted, 0 when not.</summary>
    public static int SFXToogle { get => StoredSettings.GetInt(EffectsMutedKey); set => StoredSettings.SetInt(EffectsMutedKey, value); }

    /// <summary>1 once the first-run volumes were written.</summary>
    public static int FirstTime { get => StoredSettings.GetInt(FirstTimeKey); set => StoredSettings.SetInt(FirstTimeKey, value); }
}
