namespace Chairside.Platform.Timeline;

/// <summary>Combines the clips of one track each frame, after their behaviours have processed the frame.</summary>
/// <remarks>Called every frame the director plays, with an empty list when no clip is under the play head.</remarks>
public interface ITrackMixer
{
    void Mix(object? binding, IReadOnlyList<ClipFrame> clips);
}
