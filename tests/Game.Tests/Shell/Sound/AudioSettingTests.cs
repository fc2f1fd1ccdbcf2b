/*
 * Follows a change made on the audio settings screen to the places it must reach. The controller's
 * own sources take it at once, the scene's sources get it one per frame in a walk, and the store
 * keeps it for the next launch. The walk needs a running clock, so the time scale is 1 while it
 * lasts and is settled again afterwards, even if the screen closes midway. The first test covers
 * the values and the second the time scale.
 */
using Chairside.Game.Shell;
using Chairside.Game.Shell.Sound;
using Chairside.Game.Tests.Fixtures;
using Chairside.Game.Widgets;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;

namespace Chairside.Game.Tests.Shell.Sound;

public class AudioSettingTests
{
    /// <summary>
    /// Reduces sources to volume and mute, in array order, so that a whole set can be compared at
    /// once.
    /// </summary>
    static (float, bool)[] Heard(AudioSource[] sources) => [.. sources.Select(s => (s.Volume, s.Mute))];

    [Fact]
    public void Slider_and_toggle_changes_apply_at_once_reach_the_scene_s_sources_a_frame_each_and_persist_into_the_next_launch()
    {
        // Both launches use this one store. The first fixture is disposed before the second
        // starts, so the second can know the settings only through what was stored.
        var store = new SettingsStore();
        using (var game = new SoundFixture(store))
        {
            var screen = game.OpenScreen();
            var controller = SoundFixture.Controller;

            screen.Music.Value = 0.6f;
            screen.Effects.Value = 0.1f;
            Assert.Equal((0.6f, 0.1f), (controller.thisAudioSource.Volume, controller.sfx_AudioSource.Volume));
            Assert.Equal(-30f, SoundFixture.MixerLevel, 3);
            // The effects change restarted the walk after its first music source, so only it goes on to all the scene's sources.
            game.Host.StepFrames(3);
            Assert.Equal([(0.1f, false), (0.1f, false)], Heard(game.SceneSources.SFXSource));
            // The second music source keeps its 0.3 because the walk was restarted before reaching
            // it.
            Assert.Equal([(0.6f, false), (0.3f, false)], Heard(game.SceneSources.audioSource));

            screen.MuteMusic.IsOn = true;
            Assert.True(controller.thisAudioSource.Mute);
            // One frame takes the walk to the first source only, which shows that the change is
            // spread over frames.
            game.Host.StepFrame();
            Assert.Equal([true, false], game.SceneSources.audioSource.Select(s => s.Mute));
            game.Host.StepFrames(2);
            Assert.All(game.SceneSources.audioSource, s => Assert.True(s.Mute));

            screen.MuteEffects.IsOn = true;
            // Four frames are more than the walk needs to reach both effects sources.
            game.Host.StepFrames(4);
            Assert.True(controller.sfx_AudioSource.Mute);
            Assert.All(game.SceneSources.SFXSource, s => Assert.True(s.Mute));
            Assert.Equal((0.6f, 0.1f, 1, 1), (StoredAudio.MainAudio, StoredAudio.SFXAudio, StoredAudio.MainToogle, StoredAudio.SFXToogle));
        }

        using var next = new SoundFixture(store);
        // After a launch with mute stored, the sources have volume 0 as well as the mute flag. The
        // chosen volumes are not lost: the reopened screen shows 0.6 and 0.1 again.
        Assert.Equal([(0f, true), (0f, true)], Heard(next.SceneSources.audioSource));
        Assert.Equal([(0f, true), (0f, true)], Heard(next.SceneSources.SFXSource));
        Assert.Equal(0f, SoundFixture.Controller.thisAudioSource.Volume);
        var reopened = next.OpenScreen();
        Assert.Equal((0.6f, 0.1f, true, true), (reopened.Music.Value, reopened.Effects.Value, reopened.MuteMusic.IsOn, reopened.MuteEffects.IsOn));
    }

    /// <summary>
    /// A walk returns to the scale it found, such as 0.5, except in the gameplay pause: there it
    /// goes from 0.001 to 0.
    /// </summary>
    public static TheoryData<string, float, bool, bool, float> Walks => new()
    {
        // where the screen is used, the time scale before, whether the screen closes mid-walk → the time scale after
        { "menu at half speed", 0.5f, false, false, 0.5f },
        { "menu at half speed, closed mid-walk", 0.5f, false, true, 0.5f },
        { "gameplay, playing", 1f, false, false, 1f },
        { "gameplay, paused", 0.001f, true, false, 0f },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Passing_a_change_on_leaves_game_time_stopped_only_inside_the_gameplay_pause(string where, float scaleBefore, bool paused, bool closeMidWalk, float scaleAfter)
    {
        // The start of the text picks the fixture, so just one of the two exists; a using
        // declaration accepts the null of the other.
        using var menu = where.StartsWith("menu", StringComparison.Ordinal) ? new SoundFixture() : null;
        using var gameplay = menu is null ? new GameplayFixture() : null;
        var host = menu?.Host ?? gameplay!.Host;
        var screen = menu?.Screen ?? AudioSettingScreen.Build(WidgetKit.Canvas("SettingsCanvas", 10));
        // Two sources make the walk last longer than a single frame.
        if (gameplay is not null)
            new SceneObject("SceneSounds").AddComponent<ApplyAudioSetting>(a => a.audioSource = [new SceneObject("Radio").AddComponent<AudioSource>(), new SceneObject("Jukebox").AddComponent<AudioSource>()]);
        if (paused) GameManager.gmInstance!.IsGamePaused(true);
        // Set after the pause call, so the row's value and not the one left by the pause is the
        // scale the walk finds.
        Time.TimeScale = scaleBefore;
        screen.Root.SceneObject.SetActive(true);
        host.StepFrame();

        screen.Music.Value = 0.8f;
        // The clock is already running before the next frame, as soon as the slider has changed.
        Assert.Equal(1f, Time.TimeScale);
        host.StepFrame();
        if (closeMidWalk) screen.Root.SceneObject.SetActive(false);
        host.StepFrames(4);

        Assert.Equal(scaleAfter, Time.TimeScale);
        if (!paused) return;
        // The walk must not spoil the pause: ending it still has to bring the clock from 0 back to
        // 1.
        GameManager.gmInstance!.IsGamePaused(false);
        Assert.Equal(1f, Time.TimeScale);
    }
}
