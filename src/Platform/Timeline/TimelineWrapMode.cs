namespace Chairside.Platform.Timeline;

public enum TimelineWrapMode
{
    /// <summary>Stops at the end and raises the director's stopped event.</summary>
    None,

    /// <summary>Stays on the last frame, still playing.</summary>
    Hold,

    Loop,
}
