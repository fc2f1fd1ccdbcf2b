using Chairside.Platform.Mathematics;
using Chairside.Platform.Timeline;
using Chairside.Platform.UI;

namespace Chairside.Game.Story;

/// <summary>
/// Has the last word on the subtitle text each frame: during a cross-fade the later clip in track order wins, and
/// between clips the text is empty and clear.
/// </summary>
public sealed class SubtitleTrackMixer(IReadOnlyList<SubtitleClip> clips) : ITrackMixer
{
    public void Mix(object? binding, IReadOnlyList<ClipFrame> frames)
    {
        if (binding is not TextLabel text) return;
        var line = "";
        var alpha = 0f;
        foreach (var frame in frames)
        {
            if (frame.Weight <= 0) continue;
            line = TextOf(frame.Clip);
            alpha = frame.Weight;
        }
        text.Text = line;
        text.Color = Color.White.WithAlpha(alpha);
    }

    string TextOf(TimelineClip clip)
    {
        foreach (var subtitle in clips)
            if (ReferenceEquals(subtitle.Clip, clip)) return subtitle.subtitleText;
        return "";
    }
}
