namespace Chairside.Platform.Timeline;

/// <summary>A named moment of a timeline; the director calls the listeners of that name when the play head passes it.</summary>
/// <remarks>Setting the director's time jumps over signals; a <see cref="Retroactive"/> one is still emitted when jumped over forward.</remarks>
public sealed record TimelineSignal(double Time, string Name)
{
    public bool Retroactive { get; init; }
}
