using System.Collections;
using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Scenes;
using Chairside.Platform.Timing;

namespace Chairside.Game.Shell.Sound;

/// <summary>
/// The game's one music player and one effects player. The first controller of a run survives scene loads; a
/// copy built by a later scene destroys itself. Effects are played by index into <see cref="SFXClips"/>.
/// </summary>
public sealed partial class AudioController : Component
{
    /// <summary>Decibels per decade of the effects volume for the mixer's level.</summary>
    public const float MixerDecibelsPerDecade = 30f;
    const float FirstRunMusicVolume = 0.3f;
    const float FirstRunEffectsVolume = 1f;

    static readonly RunStatic<AudioController?> slot = new();

    public static AudioController? audioControllerInstance { get => slot.Value; set => slot.Value = value; }

    /// <summary>The group whose mixer exposes "masterVolume".</summary>
    public AudioMixerGroup audioMixer = null!;
    public List<AudioClip> AudioClips = [];
    public int MainMusic;
    public List<AudioClip> SFXClips = [];
    public Transform point = null!;

    /// <summary>The music player, on the controller's own object (run time).</summary>
    public AudioSource thisAudioSource = null!;

    /// <summary>The effects player, on the controller's child 0 (run time).</summary>
    public AudioSource sfx_AudioSource = null!;

    protected override void Wake()
    {
        thisAudioSource = SceneObject.GetRequiredComponent<AudioSource>();
        sfx_AudioSource = Transform.GetChild(0).SceneObject.GetRequiredComponent<AudioSource>();
        thisAudioSource.Clip = AudioClips[MainMusic];
        if (StoredAudio.FirstTime == 0)
        {
            if (StoredAudio.MainAudio == 0f) StoredAudio.MainAudio = FirstRunMusicVolume;
            if (StoredAudio.SFXAudio == 0f) StoredAudio.SFXAudio = FirstRunEffectsVolume;
            StoredAudio.FirstTime = 1;
        }
        audioMixer.Mixer.SetFloat(GameMixer.MasterVolume, GameMixer.LevelFor(StoredAudio.SFXAudio, MixerDecibelsPerDecade));
        if (IsLive(audioControllerInstance) && audioControllerInstance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        audioControllerInstance = this;
        SceneManager.DontDestroyOnLoad(SceneObject);
        // The menus and the widget kit sound through these seams rather than knowing the sound module.
        MenuSeams.PlaySfx = PlaySFX;
        PressSound.Play = () => PlaySFX(SoundEffects.Button);
    }

    protected override void Start()
    {
        // A copy is destroyed only at the end of its first frame; it must not start a second music meanwhile.
        if (audioControllerInstance != this || thisAudioSource.Clip is not { } music) return;
        if (music.IsRendering) StartRoutine(PlayWhenRendered(music));
        else PlayMusic();
    }

    // Music still rendering on a worker thread starts once it is ready, a moment late rather than with a stalled frame.
    IEnumerator PlayWhenRendered(AudioClip music)
    {
        yield return new WaitUntil(() => !music.IsRendering);
        PlayMusic();
    }

    void PlayMusic()
    {
        thisAudioSource.Volume = StoredAudio.MainToogle == 1 ? 0f : StoredAudio.MainAudio;
        thisAudioSource.Loop = true;
        thisAudioSource.Play();
        ReportState.Set("audio.music", thisAudioSource.Clip!.Name);
    }

    /// <summary>Plays an effect on the effects player, cutting off the one before.</summary>
    public void PlaySFX(int PassIndex)
    {
        sfx_AudioSource.Volume = StoredAudio.SFXToogle == 1 ? 0f : StoredAudio.SFXAudio;
        sfx_AudioSource.Clip = SFXClips[PassIndex];
        sfx_AudioSource.Play();
        ReportState.Set("audio.lastEffect", PassIndex);
    }

    /// <summary>Plays an effect once at <see cref="point"/>, over whatever the effects player plays; nothing while the effects player is silent.</summary>
    public void playClipAtSpecificPoint(int PassIndex)
    {
        if (sfx_AudioSource.Volume == 0f) return;
        AudioSource.PlayClipAtPoint(SFXClips[PassIndex], point.Position, sfx_AudioSource.Volume).OutputGroup = audioMixer;
    }

    public void ChangeMusicAtRunTime(int mainmusicIndex)
    {
        thisAudioSource.Clip = AudioClips[mainmusicIndex];
        thisAudioSource.Stop();
        thisAudioSource.Play();
        ReportState.Set("audio.music", thisAudioSource.Clip.Name);
    }
}
