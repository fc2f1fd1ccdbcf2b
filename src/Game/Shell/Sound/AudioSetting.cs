using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// The sound settings screen: a slider and a mute toggle (on means muted) for the music and for the effects,
/// each change applied to the game's players at once, stored, and then passed on to the scene's own sources.
/// </summary>
public sealed partial class AudioSetting : Component
{
    public Slider sliderMain = null!;
    public Slider sliderSFX = null!;
    public Toggle toggleMain = null!;
    public Toggle toggleSFX = null!;

    /// <summary>Decibels per decade of the effects volume for the mixer's level.</summary>
    public float multiplier = AudioController.MixerDecibelsPerDecade;

    /// <summary>The group whose mixer exposes "masterVolume".</summary>
    public AudioMixerGroup audioMixer = null!;

    static AudioController? Controller => IsLive(AudioController.audioControllerInstance) ? AudioController.audioControllerInstance : null;

    protected override void OnEnabled()
    {
        // Shown as stored without raising the change handlers: opening the screen changes nothing.
        sliderMain.SetValueWithoutNotify(StoredAudio.MainAudio);
        sliderSFX.SetValueWithoutNotify(StoredAudio.SFXAudio);
        ShowStored(toggleMain, StoredAudio.MainToogle);
        ShowStored(toggleSFX, StoredAudio.SFXToogle);
    }

    public void OnValueChanged()
    {
        if (Controller is not { } controller) return;
        controller.MianAudioVolumeSettings(sliderMain.Value);
        StoredAudio.MainAudio = sliderMain.Value;
        Restart(PropagatedSetting.MusicVolume);
    }

    public void OnValueChangedSFX()
    {
        if (Controller is not { } controller) return;
        controller.SFXAudioVolumeSettings(sliderSFX.Value);
        StoredAudio.SFXAudio = sliderSFX.Value;
        audioMixer.Mixer.SetFloat(GameMixer.MasterVolume, GameMixer.LevelFor(sliderSFX.Value, multiplier));
        Restart(PropagatedSetting.EffectsVolume);
    }

    public void MuteMainMusic()
    {
        if (Controller is { } controller)
        {
            controller.MainAudioMuteSetting(toggleMain.IsOn);
            StoredAudio.MainToogle = toggleMain.IsOn ? 1 : 0;
        }
        Restart(PropagatedSetting.MusicMute);
    }

    public void MuteSFXMusic()
    {
        if (Controller is not { } controller) return;
        controller.SFXAudioMuteSetting(toggleSFX.IsOn);
        StoredAudio.SFXToogle = toggleSFX.IsOn ? 1 : 0;
        Restart(PropagatedSetting.EffectsMute);
    }

    static void ShowStored(Toggle toggle, int stored)
    {
        if (stored == 1) toggle.SetIsOnWithoutNotify(true);
        else if (stored == 0) toggle.SetIsOnWithoutNotify(false);
    }
}
