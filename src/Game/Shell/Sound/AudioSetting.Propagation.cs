using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Game.Shell.Sound;

// Passing a change on to the scene's sources, one source a frame, with game time running while it does.
public sealed partial class AudioSetting
{
    /// <summary>The time scale found when the first of a run of changes began, until the last one has passed on.</summary>
    float? scaleFound;

    void Restart(PropagatedSetting setting)
    {
        StopAllRoutines();
        scaleFound ??= Time.TimeScale;
        StartRoutine(Propagate(setting));
    }

    protected override void OnDisabled()
    {
        // Closing the screen stops the walk; game time must not stay at the speed the walk left it.
        if (scaleFound is not null) Time.TimeScale = ScaleToLeave();
        scaleFound = null;
    }

    IEnumerator Propagate(PropagatedSetting setting)
    {
        if (SceneObject.FindComponent<ApplyAudioSetting>() is not { } sceneSources)
        {
            scaleFound = null;
            yield break;
        }
        var music = setting is PropagatedSetting.MusicVolume or PropagatedSetting.MusicMute;
        foreach (var source in music ? sceneSources.audioSource : sceneSources.SFXSource)
        {
            Time.TimeScale = 1f;
            if (setting is PropagatedSetting.MusicVolume or PropagatedSetting.EffectsVolume)
                source.Volume = music ? StoredAudio.MainAudio : StoredAudio.SFXAudio;
            else
            {
                yield return WaitEndOfFrame.Instance;
                source.Mute = music ? toggleMain.IsOn : toggleSFX.IsOn;
            }
            yield return WaitEndOfFrame.Instance;
            Time.TimeScale = ScaleToLeave();
        }
        scaleFound = null;
    }

    /// <summary>
    /// Inside the gameplay pause the walk leaves game time stopped, as the resume sets it going again; anywhere
    /// else it gives back the scale it found, so a settings screen never freezes a game that was not paused.
    /// </summary>
    float ScaleToLeave() => IsLive(GameManager.gmInstance) && GameManager.gmInstance!.isGamePaused ? 0f : scaleFound ?? Time.TimeScale;
}
