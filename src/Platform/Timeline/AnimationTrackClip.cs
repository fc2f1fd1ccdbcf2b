using Chairside.Platform.Animation;

namespace Chairside.Platform.Timeline;

/// <summary>A clip of an <see cref="AnimationTrack"/>: curves keyed in seconds from the clip's start.</summary>
public sealed record AnimationTrackClip(TimelineClip Clip, IReadOnlyList<ClipCurve> Curves);
