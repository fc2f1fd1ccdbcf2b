namespace Chairside.Platform.Timeline;

/// <summary>A row of clips of a timeline; the director binds each track to a scene object or component.</summary>
public abstract record TimelineTrack
{
    public string Name { get; init; } = "Track";
    public IReadOnlyList<TimelineClip> Clips { get; init; } = [];

    /// <summary>A muted track is skipped by the director.</summary>
    public bool Muted { get; init; }
}
