/*
 * Checks how DeviceAudioBackend drives an audio device by putting a recording fake beneath it and
 * playing through an AudioSource in a headless host. The constructor installs the backend before
 * the scene starts, and the scene's builder hands the source to the tests. Each test then plays,
 * steps frames and compares the lists the fake has filled. xUnit makes a new instance per test, so
 * clip and voice numbers begin afresh.
 */
using Chairside.Desktop.Audio;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Desktop.Tests.Audio;

public sealed class DeviceAudioBackendTests : IDisposable
{
    sealed class RecordingDevice : IAudioDevice
    {
        public int Loads;
        public readonly List<(int Clip, int Voice, float Volume, bool Loop)> Plays = [];
        public readonly List<int> Stops = [];
        public readonly List<(int Voice, float Volume)> Volumes = [];

        public bool IsOpen => true;
        /// <summary>
        /// The running count doubles as the clip id, so a needless second load would show both here
        /// and in Plays.
        /// </summary>
        public int Load(ReadOnlySpan<float> samples, int sampleRate, int channels) => ++Loads;

        public int Play(int clip, float volume, float pitch, float pan, bool loop)
        {
            // The tuple is built before it is added, so the count is still the old one: the first
            // play gets voice 100, the second 101.
            Plays.Add((clip, 100 + Plays.Count, volume, loop));
            return Plays[^1].Voice;
        }

        public void Stop(int voice) => Stops.Add(voice);
        public void SetPaused(int voice, bool paused) { }
        public void SetVolume(int voice, float volume) => Volumes.Add((voice, volume));
        public void SetPitch(int voice, float pitch) { }
        public void SetPan(int voice, float pan) { }
        public void Update() { }
        public void Dispose() { }
    }

    readonly HeadlessHost host = new();
    readonly RecordingDevice device = new();
    AudioSource source = null!;

    public DeviceAudioBackendTests()
    {
        host.Runtime.GetSystem<AudioSystem>().Backend = new DeviceAudioBackend(device);
        // PlayOnWake is off so that Plays holds what a test starts itself.
        host.Register("Sound", 0, () => source = new SceneObject("Speaker").AddComponent<AudioSource>(s => s.PlayOnWake = false));
        host.Start("Sound");
        host.StepFrame();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Overlapping_plays_of_one_clip_load_it_once_and_sound_as_separate_voices_that_stop_when_done()
    {
        var beep = ToneSynth.Tone("beep", 440f, 0.1f);
        source.PlayOneShot(beep, 0.5f);
        source.PlayOneShot(beep);

        Assert.Equal(1, device.Loads);
        Assert.Equal([(1, 100, 0.5f, false), (1, 101, 1f, false)], device.Plays);
        // Stepping 0.2 s outlasts the 0.1 s tone; the stops are sorted because their order does
        // not matter.
        host.StepSeconds(0.2f);
        Assert.Equal([100, 101], device.Stops.Order());
    }

    [Fact]
    public void A_volume_change_while_playing_reaches_the_voice_on_the_device()
    {
        source.Clip = ToneSynth.Tone("hum", 220f, 2f);
        source.Loop = true;
        source.Play();
        source.Volume = 0.25f;
        host.StepFrame();

        var voice = Assert.Single(device.Plays);
        Assert.True(voice.Loop);
        Assert.Contains((voice.Voice, 0.25f), device.Volumes);
    }
}
