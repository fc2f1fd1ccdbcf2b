/*
 * Tests AudioSource, AudioMixer, AudioListener and Decibels without a sound device. A
 * RecordingAudioBackend takes the place of the real output and keeps each voice in the order it
 * was started, so tests can read its volume, pan and stopped flag. All tests share the
 * constructor's setup: one source with a half-second clip that does not play by itself, on a host
 * that steps 0.1 seconds per frame, so the clip lasts five frames.
 */
using System.Numerics;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Timing;

namespace Chairside.Platform.Tests.Audio;

public class AudioTests : IDisposable
{
    readonly HeadlessHost host = new(frameTime: 0.1f);
    readonly RecordingAudioBackend backend = new();
    readonly AudioClip halfSecond = ToneSynth.Tone("beep", 440f, 0.5f);
    AudioSource source = null!;

    public AudioTests()
    {
        host.Runtime.GetSystem<AudioSystem>().Backend = backend;
        host.Register("Audio", 0, () => source = new SceneObject("speaker").AddComponent<AudioSource>(s =>
        {
            s.Clip = halfSecond;
            s.PlayOnWake = false;
        }));
        host.Start("Audio");
        host.StepFrame();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At pitch 1 the clip takes 0.5 seconds, or five frames. At pitch 2 it takes 0.25, which is
    /// passed in the third frame. A time scale of 0.001 changes nothing, since playback follows
    /// real time.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 5)]
    [InlineData(2f, 1f, 3)]
    [InlineData(1f, 0.001f, 5)]
    public void A_clip_stops_playing_after_its_length_at_its_pitch_on_real_time(float pitch, float timeScale, int framesToEnd)
    {
        Time.TimeScale = timeScale;
        source.Pitch = pitch;
        source.Play();
        host.StepFrames(framesToEnd - 1);
        Assert.True(source.IsPlaying);
        host.StepFrame();
        Assert.False(source.IsPlaying);
        Assert.True(backend.Voices[0].Stopped);
    }

    [Fact]
    public void A_looping_clip_plays_on_past_its_length_until_stopped()
    {
        source.Loop = true;
        source.Play();
        host.StepFrames(12);
        Assert.True(source.IsPlaying);
        // Twelve frames are 1.2 seconds; after two full loops of 0.5, 0.2 remains.
        Assert.Equal(0.2f, source.Time, 3);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.True(backend.Voices[0].Stopped);
    }

    [Fact]
    public void Pausing_holds_the_playback_position()
    {
        source.Play();
        host.StepFrames(2);
        source.Pause();
        // Two seconds is four times the clip's length, so a position that kept moving would have
        // ended it. After UnPause the remaining 0.3 seconds take three frames.
        host.StepFrames(20);
        Assert.True(source.IsPaused);
        Assert.Equal(0.2f, source.Time, 3);
        source.UnPause();
        host.StepFrames(3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_plays_over_the_main_clip_at_its_volume_scale_and_ends_on_its_own()
    {
        source.Volume = 0.8f;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(ToneSynth.Noise("bang", 0.2f), 0.5f);
        // Voice 0 is the main clip and voice 1 the one-shot. The one-shot's volume is the source's
        // volume times its own scale: 0.8 × 0.5 = 0.4.
        Assert.Equal(0.4f, backend.Voices[1].Volume, 5);
        Assert.Equal(1, source.PlayingOneShots);

        host.StepFrames(2);
        Assert.Equal(0, source.PlayingOneShots);
        Assert.True(backend.Voices[1].Stopped);
        Assert.True(source.IsPlaying);
        Assert.False(backend.Voices[0].Stopped);
    }

    [Fact]
    public void Disabling_a_source_silences_it_and_enabling_plays_it_again_when_set_to_play_on_wake()
    {
        // The setup turned PlayOnWake off. Without this line enabling the source again would leave
        // it silent.
        source.PlayOnWake = true;
        source.Play();
        source.PlayOneShot(halfSecond);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.All(backend.Voices, v => Assert.True(v.Stopped));
        source.Enabled = true;
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_clip_played_at_a_point_takes_a_temporary_object_that_goes_when_the_clip_ends()
    {
        var temporary = AudioSource.PlayClipAtPoint(halfSecond, new Vector3(1, 2, 3), 0.7f);
        Assert.True(temporary.IsPlaying);
        Assert.Equal(new Vector3(1, 2, 3), temporary.Transform.Position);
        // The clip fills five frames, so the object must still exist after four and be gone after
        // the fifth.
        host.StepFrames(4);
        Assert.False(temporary.IsDestroyed);
        host.StepFrame();
        Assert.True(temporary.IsDestroyed);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-80f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void Decibels_convert_to_linear_gain(float decibels, float linear)
    {
        Assert.Equal(linear, Decibels.ToLinear(decibels), 4);
        // The way back is checked only for audible levels, because both -80 and minus infinity
        // give 0 and no single decibel value can be recovered from it.
        if (linear > 0) Assert.Equal(decibels, Decibels.FromLinear(linear), 3);
    }

    [Fact]
    public void An_exposed_mixer_level_scales_every_source_routed_below_it()
    {
        var mixer = new AudioMixer("Main");
        var effects = mixer.AddGroup("SFX");
        mixer.ExposeVolume("masterVolume", mixer.Master);
        source.OutputGroup = effects;
        // -6.0206 decibels is a gain of 0.5, while the source and the master group are still at
        // full level.
        effects.VolumeDecibels = -6.0206f;
        source.Play();
        Assert.Equal(0.5f, backend.Voices[0].Volume, 4);

        // A slider at 0 gives log10(0) = minus infinity: silence, not an error.
        Assert.True(mixer.SetFloat("masterVolume", MathF.Log10(0f) * 30f));
        Assert.True(mixer.GetFloat("masterVolume", out var stored));
        // The mixer stores a finite floor in place of minus infinity. The master level reaches the
        // voice through the SFX group at the next frame.
        Assert.Equal(Decibels.Silence, stored);
        host.StepFrame();
        Assert.Equal(0f, backend.Voices[0].Volume);

        // A name that was never exposed is refused by both methods with false, not with an
        // exception.
        Assert.False(mixer.SetFloat("musicVolume", 0f));
        Assert.False(mixer.GetFloat("musicVolume", out _));
    }

    [Fact]
    public void Mute_and_volume_changes_reach_a_playing_voice_at_the_frame_boundary()
    {
        source.Loop = true;
        source.Play();
        source.Volume = 0.3f;
        host.StepFrame();
        Assert.Equal(0.3f, backend.Voices[0].Volume, 5);
        source.Mute = true;
        host.StepFrame();
        Assert.Equal(0f, backend.Voices[0].Volume);
    }

    [Fact]
    public void Muting_the_listener_silences_every_voice_and_unmuting_gives_back_each_volume()
    {
        source.Loop = true;
        source.Volume = 0.3f;
        source.Play();
        source.PlayOneShot(halfSecond, 0.5f);
        AudioListener.Muted = true;
        host.StepFrame();
        Assert.All(backend.Voices, v => Assert.Equal(0f, v.Volume));
        AudioListener.Muted = false;
        host.StepFrame();
        // The muted listener must not overwrite the sources' own levels: 0.3 for the main clip and
        // 0.3 × 0.5 = 0.15 for the one-shot return. Rounding removes float error, as the lists are
        // compared exactly.
        Assert.Equal([0.3f, 0.15f], backend.Voices.Select(v => MathF.Round(v.Volume, 5)));
        Assert.False(source.Mute);
    }

    [Fact]
    public void A_3d_source_fades_with_distance_and_pans_toward_its_side_of_the_listener()
    {
        new SceneObject("ears").AddComponent<AudioListener>();
        source.SpatialBlend = 1f;
        source.MinDistance = 1f;
        source.MaxDistance = 11f;
        source.Transform.Position = new Vector3(6, 0, 0);
        source.Play();
        // The fade is linear between the two distances: at 6 from the listener it is (11 - 6) /
        // (11 - 1) = 0.5. Positive X is the listener's right, so pan is 1.
        Assert.Equal(0.5f, backend.Voices[0].Volume, 4);
        Assert.Equal(1f, backend.Voices[0].Pan, 4);

        // At 20 the source is beyond MaxDistance. A voice already playing takes the new position
        // into account when a frame is stepped.
        source.Transform.Position = new Vector3(-20, 0, 0);
        host.StepFrame();
        Assert.Equal(0f, backend.Voices[0].Volume);
    }
}
