namespace Chairside.Platform.Timeline;

/// <summary>A clip under the play head this frame, as a track mixer sees it.</summary>
public readonly record struct ClipFrame(TimelineClip Clip, float Weight, double LocalTime);
