using Chairside.Platform.Timeline;

namespace Chairside.Game.Story;

/// <summary>A line of subtitle over a span of the timeline; it fades in and out with the clip's eased weight.</summary>
public sealed class SubtitleClip
{
    public SubtitleClip(string subtitleText, double start, double duration, double fade = 0)
    {
        this.subtitleText = subtitleText;
        Clip = new TimelineClip
        {
            Name = subtitleText,
            Start = start,
            Duration = duration,
            EaseIn = fade,
            EaseOut = fade,
            CreateBehaviour = () => new SubtitleBehaviour(subtitleText),
        };
    }

    public readonly string subtitleText;

    /// <summary>The span as the director plays it.</summary>
    public TimelineClip Clip { get; }
}
