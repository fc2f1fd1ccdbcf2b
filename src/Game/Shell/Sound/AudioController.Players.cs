using Chairside.Platform.Core;

namespace Chairside.Game.Shell.Sound;

// The switches the settings screen and the scene's buttons use on the two players.
public sealed partial class AudioController
{
    /// <summary>Mutes or unmutes both players and the effects sources the scene's <see cref="ApplyAudioSetting"/> lists.</summary>
    public void MainMusicState(bool PlayMianAudioOrNot)
    {
        thisAudioSource.Mute = PlayMianAudioOrNot;
        sfx_AudioSource.Mute = PlayMianAudioOrNot;
        if (SceneObject.FindComponent<ApplyAudioSetting>() is not { } sceneSources) return;
        foreach (var source in sceneSources.SFXSource) source.Mute = PlayMianAudioOrNot;
    }

    public void MainSFXState(bool PlayMianAudioOrNot) => sfx_AudioSource.Mute = PlayMianAudioOrNot;

    /// <summary>Mutes or unmutes the music player; returns whether it is now muted.</summary>
    public bool MainAudioMuteSetting(bool muteState)
    {
        thisAudioSource.Mute = muteState;
        return thisAudioSource.Mute;
    }

    public void MianAudioVolumeSettings(float volumeLevel) => thisAudioSource.Volume = volumeLevel;

    public void SFXAudioVolumeSettings(float volumeLevel) => sfx_AudioSource.Volume = volumeLevel;

    public void SFXAudioMuteSetting(bool muteState) => sfx_AudioSource.Mute = muteState;
}
