/*
 * Checks generated sounds from their raw samples: length, silent edges, range, pitch and envelope.
 * One set of clips of different kinds goes through the same shape checks, while pitch is measured
 * by counting zero crossings over one second. The last test covers input that must be refused.
 */
using Chairside.Platform.Audio;

namespace Chairside.Platform.Tests.Audio;

public class ToneSynthTests
{
    /// <summary>
    /// Counts sign flips by remembering the last non-zero sign. The comparison with zero binds
    /// before ==, so a sample is skipped when it is zero or has the remembered sign. At least one
    /// sample is required.
    /// </summary>
    static int SignChanges(float[] samples)
    {
        // Exact zeros carry the sign before them, so a crossing that lands on a sample counts once.
        var changes = 0;
        var negative = samples[0] < 0f;
        foreach (var sample in samples)
        {
            if (sample == 0f || sample < 0f == negative) continue;
            negative = sample < 0f;
            changes++;
        }
        return changes;
    }

    public static TheoryData<string, AudioClip, float> Clips => new()
    {
        { "tone", ToneSynth.Tone("tone", 440f, 0.25f), 0.25f },
        { "chord", ToneSynth.Chord("chord", [261.6f, 329.6f, 392f], 1.5f, Waveform.Triangle), 1.5f },
        { "buzz", ToneSynth.Buzz("buzz", 120f, 0.8f), 0.8f },
        { "noise", ToneSynth.Noise("noise", 0.1f, sampleRate: 8000), 0.1f },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_made_clip_lasts_as_asked_starts_and_ends_silent_and_stays_in_range(string name, AudioClip clip, float seconds)
    {
        Assert.Equal(name, clip.Name);
        Assert.Equal(seconds, clip.Length, 3);
        // The frame count is rounded, not cut off: 0.1 seconds at 8000 gives 800 even if the float
        // product lands just below it.
        Assert.Equal((int)MathF.Round(seconds * clip.SampleRate), clip.Frames);
        // A clip that began or ended away from zero would click when played.
        Assert.Equal(0f, clip.Samples[0]);
        Assert.True(MathF.Abs(clip.Samples[^1]) < 0.01f);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(clip.Samples.Max(MathF.Abs) > 0.1f, "the clip is audible");
    }

    [Theory]
    [InlineData(Waveform.Sine, 220f)]
    [InlineData(Waveform.Square, 440f)]
    [InlineData(Waveform.Sawtooth, 100f)]
    public void A_tone_crosses_zero_twice_per_cycle_of_its_frequency(Waveform waveform, float frequency)
    {
        // The zero envelope keeps fades out of the count, and one second makes crossings equal
        // twice the frequency: 220 Hz gives 440, with 2 either way allowed for the ends.
        var clip = ToneSynth.Tone("t", frequency, 1f, waveform, new Envelope(0f, 0f), sampleRate: 44100);
        Assert.InRange(SignChanges(clip.Samples), 2 * frequency - 2, 2 * frequency + 2);
    }

    [Fact]
    public void The_envelope_rises_over_the_attack_and_falls_over_the_decay()
    {
        // For a 1-second sound the attack covers 0 to 0.1 and the decay 0.8 to 1. So 0.05 and 0.9
        // are both halfway and give 0.5, while 1.1 is past the end and gives 0.
        var envelope = new Envelope(0.1f, 0.2f);
        Assert.Equal(0.5f, envelope.Gain(0.05f, 1f), 5);
        Assert.Equal(1f, envelope.Gain(0.5f, 1f));
        Assert.Equal(0.5f, envelope.Gain(0.9f, 1f), 4);
        Assert.Equal(0f, envelope.Gain(1.1f, 1f));
    }

    [Fact]
    public void Bad_clip_shapes_are_refused_with_the_clip_named()
    {
        // Three samples cannot be split into whole two-channel frames.
        var e = Assert.Throws<ArgumentException>(() => new AudioClip("stereo", 8000, 2, new float[3]));
        Assert.Contains("stereo", e.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => ToneSynth.Tone("empty", 440f, 0f));
    }
}
