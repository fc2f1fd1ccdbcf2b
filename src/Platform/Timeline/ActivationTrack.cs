namespace Chairside.Platform.Timeline;

/// <summary>Keeps its bound scene object active while a clip is under the play head, and inactive otherwise.</summary>
public sealed record ActivationTrack : TimelineTrack
{
    public ActivationPostPlayback PostPlayback { get; init; } = ActivationPostPlayback.Revert;
}
