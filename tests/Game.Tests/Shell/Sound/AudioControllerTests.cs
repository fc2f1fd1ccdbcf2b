/*
 * Checks how the AudioController starts from stored settings, survives a scene change, plays
 * effects and waits for music that is not rendered yet. Most tests launch a SoundFixture on a
 * prepared store and then read the controller, its two audio sources and the mixer level. The
 * controller is reached through a static instance that outlives its scene, so a later scene's
 * controller has to give way to it. The last test builds its own host, because it must swap the
 * music before the controller starts.
 */
using Chairside.Game.Shell.Sound;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Audio;
using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Scenes;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Shell.Sound;

public class AudioControllerTests
{
    /// <summary>
    /// Builds a store as an earlier run would have left it. The three names listed below are stored
    /// as integers and any other as a float, so a new integer setting has to be added to that list.
    /// </summary>
    static SettingsStore Stored(params (string Key, float Value)[] values)
    {
        var store = new SettingsStore();
        foreach (var (key, value) in values)
        {
            if (key is "FirstTime" or "MainToogle" or "SFXToogle") store.SetInt(key, (int)value);
            else store.SetFloat(key, value);
        }
        return store;
    }

    /// <summary>
    /// Without the FirstTime marker a volume of 0 counts as not chosen and becomes 0.3 for music or
    /// 1 for effects, while 0.6 and 0.1 are kept. With the marker, a stored 0 stays 0. An effects
    /// volume of 1 gives 0 dB and 0.1 gives -30 dB. Muting the music silences the player but leaves
    /// the stored 0.5 alone.
    /// </summary>
    public static TheoryData<string, SettingsStore, float, float, float, float> Launches => new()
    {
        // stored before the launch → "MainAudio", "SFXAudio", mixer level in dB, music player volume
        { "a fresh data folder", Stored(), 0.3f, 1f, 0f, 0.3f },
        { "both volumes stored as 0 before the first run", Stored(("MainAudio", 0f), ("SFXAudio", 0f)), 0.3f, 1f, 0f, 0.3f },
        { "volumes chosen before the first-run marker", Stored(("MainAudio", 0.6f), ("SFXAudio", 0.1f)), 0.6f, 0.1f, -30f, 0.6f },
        { "effects turned right down after the first run", Stored(("FirstTime", 1), ("MainAudio", 0.5f), ("SFXAudio", 0f)), 0.5f, 0f, Decibels.Silence, 0.5f },
        { "music muted", Stored(("FirstTime", 1), ("MainAudio", 0.5f), ("SFXAudio", 1f), ("MainToogle", 1)), 0.5f, 1f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void A_launch_writes_the_first_run_volumes_sets_the_mixer_from_the_effects_volume_and_loops_the_music(
        string launch, SettingsStore stored, float music, float effects, float mixerDecibels, float playing)
    {
        using var game = new SoundFixture(stored);

        // The values are compared as one tuple so that the launch text can serve as the failure
        // message. FirstTime must be 1 after any launch.
        Assert.True((music, effects, 1) == (StoredAudio.MainAudio, StoredAudio.SFXAudio, StoredAudio.FirstTime), launch);
        Assert.Equal(mixerDecibels, SoundFixture.MixerLevel, 3);
        var player = SoundFixture.Controller.thisAudioSource;
        Assert.Equal((playing, true, true), (player.Volume, player.IsPlaying, player.Loop));
        Assert.Same(GameSounds.Theme, player.Clip);
    }

    [Fact]
    public void A_later_scene_s_controller_destroys_itself_and_the_first_one_plays_on_unbroken()
    {
        using var game = new SoundFixture();
        var first = SoundFixture.Controller;
        // Playback has to move on from the start first, otherwise a restart could not be told from
        // music that simply went on.
        game.Host.StepFrames(30);
        var playedFor = first.thisAudioSource.Time;

        SceneManager.LoadScene(SoundFixture.Again);
        // These frames let the second scene load and its controller start, find the first one and
        // destroy itself.
        game.Host.StepFrames(3);

        Assert.Same(first, Assert.Single(SceneObject.FindComponents<AudioController>()));
        Assert.Same(first, AudioController.audioControllerInstance);
        Assert.True(first.thisAudioSource.IsPlaying);
        Assert.True(first.thisAudioSource.Time > playedFor, "the music was not restarted");
    }

    /// <summary>
    /// Muting affects the two calls differently: PlaySFX still sets the clip and plays it at volume
    /// 0, while playClipAtSpecificPoint creates no sound object.
    /// </summary>
    [Theory]
    [InlineData(0, 0.7f, true)]
    [InlineData(1, 0f, false)]
    public void Effects_play_by_index_at_the_effects_volume_and_nothing_plays_at_the_point_while_they_are_muted(int muted, float volume, bool pointPlays)
    {
        using var game = new SoundFixture(Stored(("FirstTime", 1), ("SFXAudio", 0.7f), ("SFXToogle", muted)));
        var controller = SoundFixture.Controller;

        controller.PlaySFX(SoundEffects.Treasure);
        controller.playClipAtSpecificPoint(SoundEffects.Purchase);

        Assert.Equal((volume, true), (controller.sfx_AudioSource.Volume, controller.sfx_AudioSource.IsPlaying));
        Assert.Same(controller.SFXClips[SoundEffects.Treasure], controller.sfx_AudioSource.Clip);
        Assert.Equal(pointPlays, SceneObject.Find("One shot audio") is not null);
        // The effects share one source, so each call has to replace the clip of the call before
        // it.
        foreach (var index in new[] { SoundEffects.ShopSelect, SoundEffects.Button, SoundEffects.Purchase, SoundEffects.Reward })
        {
            controller.PlaySFX(index);
            Assert.Same(controller.SFXClips[index], controller.sfx_AudioSource.Clip);
        }
    }

    [Fact]
    public void Music_still_rendering_in_the_background_starts_once_it_is_ready()
    {
        using var gate = new ManualResetEventSlim();
        // The render callback blocks on the gate, which keeps the clip unfinished for as long as
        // the test needs. Its 1600 samples match a length of 800 in 2 channels.
        var music = new AudioClip("slow theme", 8000, 2, 800, () =>
        {
            gate.Wait();
            return new float[1600];
        });
        using var host = new HeadlessHost();
        host.Register("Menu", 0, () =>
        {
            SceneContext.Build(new AudioInstaller());
            // The clip list is replaced while the scene is being built, before the controller
            // starts and chooses its music.
            SceneObject.Find("AudioController")!.GetRequiredComponent<AudioController>().AudioClips = [music];
        });
        // Rendering has to be under way before the host starts, so that the controller meets a
        // clip that is not ready.
        music.RenderInBackground();
        host.Start("Menu");
        host.StepFrames(3);
        var player = AudioController.audioControllerInstance!.thisAudioSource;
        Assert.False(player.IsPlaying);

        gate.Set();
        // Frames step in microseconds, so the worker thread is waited for in real time, not for a count of frames.
        Assert.True(SpinWait.SpinUntil(() => !music.IsRendering, TimeSpan.FromSeconds(10)));
        // The controller notices the finished clip on a later frame, not at the moment the worker
        // ends.
        host.StepFrames(2);
        Assert.True(player.IsPlaying);
        Assert.Equal((0.3f, true), (player.Volume, player.Loop));
    }
}
