namespace Chairside.Platform.Timeline;

/// <summary>What a clip does while the play head is over it. <c>binding</c> is the object the director bound to the clip's track.</summary>
/// <remarks>
/// Called in the director's frame update: <see cref="OnClipStart"/> when the play head enters the clip, then
/// <see cref="ProcessFrame"/> every frame it stays (also the first), and <see cref="OnClipEnd"/> when the play head
/// leaves, the timeline loops or the director stops.
/// </remarks>
public interface ITimelineBehaviour
{
    void OnClipStart(object? binding);

    /// <param name="localTime">Seconds since the clip's start.</param>
    void ProcessFrame(object? binding, float weight, double localTime);

    void OnClipEnd(object? binding);
}
