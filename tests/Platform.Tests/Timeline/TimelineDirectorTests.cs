/*
 * Checks how TimelineDirector drives clips, mixers, activation tracks and signals, and how it
 * wraps, pauses and stops. Fixture hosts a director and a prop in a headless scene and steps one
 * frame before the test calls Play. With frames of 0.25 s, the expected lists can be worked out by
 * hand from the clip times. Recorder and LastWordMixer turn the director's calls into strings, so
 * a test compares one ordered list.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Timeline;

namespace Chairside.Platform.Tests.Timeline;

public class TimelineDirectorTests
{
    /// <summary>
    /// Clips in a test may share the log, so the name prefix tells their calls apart. The "0.##"
    /// format rounds to two decimals and drops trailing zeros, giving "0.5" and "1".
    /// </summary>
    sealed class Recorder(List<string> log, string name) : ITimelineBehaviour
    {
        public void OnClipStart(object? binding) => log.Add($"{name} start");
        public void ProcessFrame(object? binding, float weight, double localTime) => log.Add($"{name} {weight:0.##} @{localTime:0.##}");
        public void OnClipEnd(object? binding) => log.Add($"{name} end");
    }

    sealed class LastWordMixer : ITrackMixer
    {
        public List<string> Shown = [];
        /// <summary>
        /// Among clips with weight, the later one in the list wins. When none qualifies, the
        /// default frame has no clip and an empty string is recorded, so frames between clips also
        /// leave an entry.
        /// </summary>
        public void Mix(object? binding, IReadOnlyList<ClipFrame> clips) =>
            Shown.Add(clips.LastOrDefault(c => c.Weight > 0).Clip?.Name ?? "");
    }

    sealed class Fixture : IDisposable
    {
        public Fixture(TimelineAsset asset, float frameTime = 0.25f)
        {
            Host = new HeadlessHost(frameTime: frameTime);
            // The scene callback fills Prop and Director, so they are usable only once the
            // constructor is done.
            Host.Register("Test", 0, () =>
            {
                Prop = new SceneObject("Prop");
                Director = new SceneObject("Cutscene").AddComponent<TimelineDirector>(d => d.Asset = asset);
            });
            Host.Start("Test");
            Host.StepFrame();
        }

        public HeadlessHost Host { get; }
        public TimelineDirector Director { get; private set; } = null!;
        public SceneObject Prop { get; private set; } = null!;
        public void Dispose() => Host.Dispose();
    }

    static TimelineClip Clip(string name, double start, double duration, List<string> log, double easeIn = 0, double easeOut = 0) =>
        new() { Name = name, Start = start, Duration = duration, EaseIn = easeIn, EaseOut = easeOut, CreateBehaviour = () => new Recorder(log, name) };

    [Fact]
    public void Clips_receive_their_eased_weight_and_local_time_between_start_and_end()
    {
        var log = new List<string>();
        // The clip runs from 0.5 to 1.5 s. At local time 0.25 the ease-in gives 0.25 / 0.5 = 0.5,
        // and at 0.75 the ease-out gives (1 - 0.75) / 0.5 = 0.5. At local time 1 the clip only
        // ends, with no further ProcessFrame.
        var asset = new TimelineAsset { Tracks = [new BehaviourTrack { Clips = [Clip("a", 0.5, 1, log, easeIn: 0.5, easeOut: 0.5)] }], FixedDuration = 2 };
        using var f = new Fixture(asset);
        f.Director.Play();
        f.Host.StepFrames(8);
        Assert.Equal(["a start", "a 0 @0", "a 0.5 @0.25", "a 1 @0.5", "a 0.5 @0.75", "a end"], log);
    }

    [Fact]
    public void A_mixer_sees_every_live_clip_each_frame_and_an_empty_list_between_clips()
    {
        var log = new List<string>();
        var mixer = new LastWordMixer();
        var asset = new TimelineAsset { Tracks = [new BehaviourTrack { Mixer = mixer, Clips = [Clip("hello", 0, 0.5, log), Clip("there", 0.25, 0.5, log), Clip("bye", 1, 0.5, log)] }] };
        using var f = new Fixture(asset);
        f.Director.Play();
        f.Host.StepFrames(6);
        // Play evaluates time 0 itself, so six steps give seven entries. At 0.75 s "there" is over
        // and the entry is empty, while at 1.5 s, the end of the timeline, "bye" still counts.
        Assert.Equal(["hello", "there", "there", "", "bye", "bye", "bye"], mixer.Shown);
    }

    [Fact]
    public void An_activation_track_shows_its_object_during_clips_and_reverts_when_stopped()
    {
        var track = new ActivationTrack { Clips = [new TimelineClip { Start = 0.5, Duration = 0.5 }] };
        using var f = new Fixture(new TimelineAsset { Tracks = [track], FixedDuration = 2 });
        f.Director.SetBinding(track, f.Prop);
        var seen = new List<bool>();
        f.Director.Play();
        // Read before any step: Play alone has already hidden the prop, because no clip covers
        // time 0.
        seen.Add(f.Prop.ActiveSelf);
        for (var i = 0; i < 4; i++)
        {
            f.Host.StepFrame();
            seen.Add(f.Prop.ActiveSelf);
        }
        // The entries are for 0, 0.25, 0.5, 0.75 and 1 s. The clip covers its start at 0.5 but not
        // its end at 1.
        Assert.Equal([false, false, true, true, false], seen);
        f.Host.StepFrame();
        f.Director.Stop();
        // The prop was active before Play, and stopping brings that state back although the play
        // head stands outside the clip.
        Assert.True(f.Prop.ActiveSelf);
    }

    [Fact]
    public void A_signal_calls_its_listener_once_when_the_play_head_passes_it()
    {
        // The signals are listed out of time order on purpose of the check: "begin" at 0 must
        // still be heard first.
        var asset = new TimelineAsset { Signals = [new TimelineSignal(0.6, "opencam"), new TimelineSignal(0, "begin")], FixedDuration = 2 };
        using var f = new Fixture(asset);
        var calls = new List<string>();
        f.Director.AddSignalListener("opencam", () => calls.Add($"opencam at {f.Director.Time}"));
        f.Director.AddSignalListener("begin", () => calls.Add("begin"));
        f.Director.Play();
        f.Host.StepFrames(6);
        // 0.6 falls between the frames at 0.5 and 0.75, so the listener runs on the later one and
        // sees 0.75 as the time.
        Assert.Equal(["begin", "opencam at 0.75"], calls);
    }

    [Fact]
    public void Skipping_to_the_end_jumps_over_plain_signals_emits_retroactive_ones_and_stops()
    {
        var asset = new TimelineAsset { Signals = [new TimelineSignal(1, "mid"), new TimelineSignal(2, "closecam") { Retroactive = true }], FixedDuration = 3 };
        using var f = new Fixture(asset);
        var calls = new List<string>();
        f.Director.AddSignalListener("mid", () => calls.Add("mid"));
        f.Director.AddSignalListener("closecam", () => calls.Add("closecam"));
        var stops = 0;
        f.Director.Stopped += _ => stops++;
        f.Director.Play();
        // Setting Time moves the play head from 0 to 3 past both signals. Only the one marked
        // Retroactive is emitted, and the next frame carries out the stop.
        f.Director.Time = f.Director.Duration;
        f.Host.StepFrame();
        Assert.Equal(["closecam"], calls);
        Assert.Equal(1, stops);
        Assert.Equal(DirectorState.Stopped, f.Director.State);
        // Stopping puts the play head back to 0, so Time does not keep the end value.
        Assert.Equal(0, f.Director.Time);
    }

    [Fact]
    public void Looping_restarts_clips_and_signals_while_hold_keeps_the_last_frame()
    {
        var log = new List<string>();
        // With no FixedDuration, the length comes from the content: the clip makes it 1 s, or four
        // frames.
        var asset = new TimelineAsset { Tracks = [new BehaviourTrack { Clips = [Clip("c", 0, 1, log)] }], Signals = [new TimelineSignal(0.5, "tick")] };
        using (var f = new Fixture(asset))
        {
            var ticks = 0;
            f.Director.AddSignalListener("tick", () => ticks++);
            f.Director.WrapMode = TimelineWrapMode.Loop;
            f.Director.Play();
            f.Host.StepFrames(12); // three whole loops: the third wrap starts a fourth pass
            // Each full pass crosses 0.5 once. The fourth pass has only begun, so it adds a clip
            // start but no tick and no end.
            Assert.Equal(3, ticks);
            Assert.Equal(4, log.Count(l => l == "c start"));
            Assert.Equal(3, log.Count(l => l == "c end"));
            Assert.Equal(DirectorState.Playing, f.Director.State);
        }
        using (var f = new Fixture(asset))
        {
            f.Director.AddSignalListener("tick", () => { });
            f.Director.WrapMode = TimelineWrapMode.Hold;
            f.Director.Play();
            f.Host.StepFrames(10);
            Assert.Equal(DirectorState.Playing, f.Director.State);
            Assert.Equal(1, f.Director.Time);
            // Ten frames are 2.5 s, well past the end. The clip is still processed at local time 1
            // with full weight, and an "end" call would have been the last entry instead.
            Assert.Equal("c 1 @1", log[^1]);
        }
    }

    [Fact]
    public void Pause_holds_the_play_head_and_game_time_scale_slows_it_unless_unscaled()
    {
        using var f = new Fixture(new TimelineAsset { FixedDuration = 10 });
        f.Director.Play();
        f.Host.StepFrame();
        f.Director.Pause();
        f.Host.StepFrames(3);
        // One frame moved the play head to 0.25, and the three paused frames add nothing.
        Assert.Equal(0.25, f.Director.Time, 6);

        f.Director.Play();
        f.Host.Runtime.Clock.TimeScale = 0.001f;
        f.Host.StepFrame();
        // The scaled frame adds 0.25 × 0.001 = 0.00025. The unscaled frame after it adds the full
        // 0.25, although the time scale is unchanged.
        Assert.Equal(0.25025, f.Director.Time, 6);
        f.Director.UpdateMode = DirectorUpdateMode.UnscaledGameTime;
        f.Host.StepFrame();
        Assert.Equal(0.50025, f.Director.Time, 6);
    }
}
