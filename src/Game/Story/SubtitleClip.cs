using Chairside.Platform.Timeline;

namespace Chairside.Game.Story;

/// <summary>A line of subtitle over a span of the timeline; it fades in and out with the clip's eased weight.</summary>
/// <remarks>The track's mixer knows the line by this clip's <see cref="Clip"/>: build a changed clip through a new SubtitleClip, not a copy of the span.</remarks>
public sealed class SubtitleClip
{
    public SubtitleClip(string subtitleText, double start, double duration, double fade = 0, double? fadeOut = null)
    {
        this.subtitleText = subtitleText;
        Clip = new TimelineClip
        {
            Name = subtitleText,
            Start = start,
            Duration = duration,
            EaseIn = fade,
            EaseOut = fadeOut ?? fade,
            CreateBehaviour = () => new SubtitleBehaviour(subtitleText),
        };
    }

    public readonly string subtitleText;

    /// <summary>The span as the director plays it.</summary>
    public TimelineClip Clip { get; }
}
