/*
 * Checks the note sequencer by rendering short pieces and measuring the samples, without playing
 * anything. A sequence takes tempo, beats and bars, a track is filled with notes, and a rendered
 * clip is then judged on frame count, loop seam and final silence. Samples are interleaved stereo,
 * so neighbours in one channel lie two apart. The last two tests leave rendering aside and check
 * how note names and written notes are read.
 */
using Chairside.Platform.Audio;
using Chairside.Platform.Audio.Sequencing;

namespace Chairside.Platform.Tests.Audio;

public class NoteSequenceTests
{
    /// <summary>
    /// Finds the largest jump between neighbouring frames of one channel. Starting at channel + 2
    /// keeps i - 2 on the same channel and inside the array; a single frame gives 0.
    /// </summary>
    static float MaxStep(float[] interleaved, int channel)
    {
        var max = 0f;
        for (var i = channel + 2; i < interleaved.Length; i += 2) max = MathF.Max(max, MathF.Abs(interleaved[i] - interleaved[i - 2]));
        return max;
    }

    /// <summary>
    /// Frames are bars × beats × 60 / tempo × sample rate: 16 × 4 × 60 / 96 is 40 seconds, which at
    /// 44100 gives 1,764,000.
    /// </summary>
    [Theory]
    [InlineData(96f, 4, 16, 44100, 1_764_000)]
    [InlineData(120f, 3, 5, 22050, 165_375)]
    [InlineData(100f, 4, 1, 44100, 105_840)]
    [InlineData(93f, 4, 7, 48000, 867_097)] // 867,096.77: rounded once for the whole loop, not bar by bar
    public void A_loop_lasts_exactly_its_bars_at_its_tempo_and_renders_only_when_read(float tempo, int beatsPerBar, int bars, int sampleRate, int frames)
    {
        var sequence = new NoteSequence(tempo, beatsPerBar, bars);
        sequence.AddTrack(Instrument.Pluck).Note(0f, 1f, Pitch.Of("A4"));

        var clip = sequence.RenderLoop("loop", sampleRate);

        Assert.Equal(frames, clip.Frames);
        // Order matters here: Frames must be known without rendering, and reading Samples on the
        // next line is what renders.
        Assert.False(clip.IsRendered);
        Assert.Equal(frames * 2, clip.Samples.Length);
        Assert.True(clip.IsRendered);
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_a_loop_is_heard_over_its_start_so_the_seam_does_not_click()
    {
        // One bar at 120 lasts 2 seconds and the chord fills its second half, so the release and
        // echoes have only the loop's start to sound in.
        var sequence = new NoteSequence(120f, 4, 1) { Echo = new Echo(0.25f, 0.4f, 0.3f) };
        sequence.AddTrack(Instrument.SoftPad, echoSend: 0.5f).Chord(2f, 2f, Pitch.All("C4 E4 G4"));

        var samples = sequence.RenderLoop("wrap", 22050).Samples;

        Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[1]) > 0.01f, "the release and the echoes carry over the loop point");
        // The last frame sits at ^2 and ^1, so ^(2 - channel) picks the same channel as
        // samples[channel].
        foreach (var channel in new[] { 0, 1 })
            Assert.True(MathF.Abs(samples[channel] - samples[^(2 - channel)]) <= MaxStep(samples, channel), "the step across the seam is no bigger than any within");
        Assert.Equal(sequence.Peak, samples.Max(MathF.Abs), 4);
    }

    [Fact]
    public void Played_once_the_last_note_rings_out_and_ends_in_silence()
    {
        var sequence = new NoteSequence(120f, 4, 1);
        sequence.AddTrack(Instrument.Bell).Write(0f, "B5@0:0.5 E6@0.5:1");

        var clip = sequence.RenderOnce("cash", 22050);

        // The second note ends at beat 1.5, which is 0.75 seconds at 120; the bell's release is
        // added to that, not to the full 2-second bar.
        Assert.Equal(0.75f + Instrument.Bell.Envelope.Release, clip.Length, 2);
        Assert.Equal(0f, clip.Samples[0]);
        Assert.True(MathF.Abs(clip.Samples[^1]) < 1e-3f);
    }

    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb1", 34)]
    public void Note_names_give_their_numbers(string name, int number) => Assert.Equal(number, Pitch.Of(name));

    [Theory]
    [InlineData("H4@0:1")]
    [InlineData("C4@x:1")]
    [InlineData("C4:1")]
    public void Badly_written_notes_are_refused_with_the_note_named(string written) =>
        Assert.Contains(written.Split('@', ':')[0], Assert.ThrowsAny<FormatException>(() => NoteText.Parse(written).ToList()).Message);
}
