namespace Chairside.Platform.Timeline;

/// <summary>
/// Poses its bound transform (a scene object, a component's object or a transform) from keyed curves, at the
/// timeline's time rather than frame by frame, so a jump lands on the pose of the new time.
/// </summary>
/// <remarks>
/// Every clip that has started poses, later ones over earlier ones; after its end a clip holds its last key, so a cut-scene skipped to
/// its end leaves the camera and the people where the last shot put them.
/// </remarks>
public sealed record AnimationTrack : TimelineTrack
{
    /// <summary>Kept in start order (ties as authored), so the director poses them in one pass.</summary>
    public IReadOnlyList<AnimationTrackClip> Motions
    {
        get;
        init
        {
            field = [.. value.OrderBy(m => m.Clip.Start)];
            Clips = [.. field.Select(m => m.Clip)];
        }
    } = [];
}
