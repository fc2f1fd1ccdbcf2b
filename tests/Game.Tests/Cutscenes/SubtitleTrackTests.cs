/*
 * Plays a track with two overlapping subtitle clips and compares the label's text and opacity
 * frame by frame. The track is bound to the label before Play, and the host's fixed frame time
 * decides at which moments the clips are sampled.
 */
using Chairside.Game.Story;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Timeline;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Cutscenes;

public class SubtitleTrackTests
{
    [Fact]
    public void The_line_fades_with_its_clip_weight_and_in_a_cross_fade_the_later_clip_wins_with_its_own_weight()
    {
        // "Goodbye" starts under "Hello" and eases in over a whole second, so the overlap shows whose weight is used.
        var track = SubtitleTrack.Create(
            new SubtitleClip("Hello", 0, 1, fade: 0.5),
            new SubtitleClip("Goodbye", 0.5, 1.5, fade: 1, fadeOut: 0.5));
        // Quarter seconds are exact in binary, so the weights come out without rounding noise.
        using var host = new HeadlessHost(frameTime: 0.25f);
        TimelineDirector director = null!;
        TextLabel text = null!;
        host.Register("Test", 0, () =>
        {
            text = new SceneObject("Subtitle").AddComponent<TextLabel>();
            director = new SceneObject("Cutscene").AddComponent<TimelineDirector>(d => d.Asset = new TimelineAsset { Tracks = [track] });
            director.SetBinding(track, text);
        });
        host.Start("Test");
        host.StepFrame();

        var seen = new List<string>();
        director.Play();
        for (var i = 0; i < 9; i++)
        {
            // Samples before stepping, so the first entry is the label before playback has moved.
            seen.Add($"{text.Text} {text.Color.A:0.##}");
            host.StepFrame();
        }

        // At 0.75 seconds "Hello" is halfway through its fade out, at 0.5, but the label shows
        // "Goodbye" at 0.25: the later clip's own weight, neither a sum nor a mix.
        Assert.Equal([" 0", "Hello 0.5", "Hello 1", "Goodbye 0.25", "Goodbye 0.5", "Goodbye 0.75", "Goodbye 1", "Goodbye 0.5", " 0"], seen);
    }
}
