/*
 * Checks how AudioClip handles its render callback, both on a background thread and when the
 * samples are first read. The constructor takes the sample rate, channel count and frame count,
 * and the callback must return channels × frames samples.
 */
using Chairside.Platform.Audio;

namespace Chairside.Platform.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_clip_rendered_in_the_background_says_so_until_its_samples_are_ready()
    {
        using var gate = new ManualResetEventSlim();
        var clip = new AudioClip("gated", 8000, 1, 3, () =>
        {
            // Holds the render until the test opens the gate, so IsRendering can be checked
            // without a race.
            gate.Wait();
            return [0.1f, 0.2f, 0.3f];
        });

        clip.RenderInBackground();
        Assert.True(clip.IsRendering);
        Assert.False(clip.IsRendered);
        gate.Set();

        Assert.True(SpinWait.SpinUntil(() => !clip.IsRendering, TimeSpan.FromSeconds(10)));
        Assert.Equal([0.1f, 0.2f, 0.3f], clip.Samples);
        Assert.True(clip.IsRendered);
    }

    [Fact]
    public void A_render_that_breaks_its_promised_length_is_refused_with_the_clip_named()
    {
        // Four frames of two channels promise 8 samples, but the callback returns 6.
        var clip = new AudioClip("short", 8000, 2, 4, () => new float[6]);

        Assert.Contains("'short' rendered 6 samples; 4 frames of 2 channels", Assert.Throws<InvalidOperationException>(() => clip.Samples).Message);
    }
}
