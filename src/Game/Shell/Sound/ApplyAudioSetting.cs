using Chairside.Platform.Audio;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// A scene's own audio sources that follow the sound settings: <see cref="audioSource"/> the music ones,
/// <see cref="SFXSource"/> the effects ones. They take the stored volumes and mutes whenever this is enabled.
/// </summary>
public sealed class ApplyAudioSetting : Audio
{
    public AudioSource[] audioSource = [];
    public AudioSource[] SFXSource = [];

    static AudioController? Controller => IsLive(AudioController.audioControllerInstance) ? AudioController.audioControllerInstance : null;

    protected override void OnEnabled()
    {
        Follow(audioSource, StoredAudio.MainToogle == 1, StoredAudio.MainAudio);
        Follow(SFXSource, StoredAudio.SFXToogle == 1, StoredAudio.SFXAudio);
    }

    /// <summary>Mutes or unmutes the game's players, unless the player has muted the music.</summary>
    public void MainMusicStateSet(bool state)
    {
        if (StoredAudio.MainToogle != 1) Controller?.MainMusicState(state);
    }

    public void PlayButtonSFX(int PassIndex) => Controller?.PlaySFX(PassIndex);

    public void PlaySpecificMianMusic(int music) => Controller?.ChangeMusicAtRunTime(music);

    static void Follow(AudioSource[] sources, bool muted, float volume)
    {
        foreach (var source in sources)
        {
            source.Volume = muted ? 0f : volume;
            source.Mute = muted;
        }
    }
}
