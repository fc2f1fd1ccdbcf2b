using Chairside.Platform.Mathematics;
using Chairside.Platform.Timeline;
using Chairside.Platform.UI;

namespace Chairside.Game.Story;

/// <summary>
/// Has the last word on the subtitle text each frame: during a cross-fade the later clip in track order wins, and
/// between clips the text is empty and clear.
/// </summary>
/// <remarks>Runs every frame of a cut-scene, so it walks its lists by index and allocates nothing.</remarks>
public sealed class SubtitleTrackMixer(IReadOnlyList<SubtitleClip> clips) : ITrackMixer
{
    public void Mix(object? binding, IReadOnlyList<ClipFrame> frames)
    {
        if (binding is not TextLabel text) return;
        var line = "";
        var alpha = 0f;
        for (var i = 0; i < frames.Count; i++)
        {
            var frame = frames[i];
            if (frame.Weight <= 0) continue;
            line = TextOf(frame.Clip);
            alpha = frame.Weight;
        }
        text.Text = line;
        text.Color = Color.White.WithAlpha(alpha);
    }

    string TextOf(TimelineClip clip)
    {
        for (var i = 0; i < clips.Count; i++)
            if (ReferenceEquals(clips[i].Clip, clip)) return clips[i].subtitleText;
        return "";
    }
}
