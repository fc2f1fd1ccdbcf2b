namespace Chairside.Platform.Timeline;

/// <summary>A track whose clips drive their own behaviours, optionally combined by a mixer (subtitles, fades).</summary>
public sealed record BehaviourTrack : TimelineTrack
{
    public ITrackMixer? Mixer { get; init; }
}
