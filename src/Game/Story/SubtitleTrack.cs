using Chairside.Platform.Timeline;

namespace Chairside.Game.Story;

/// <summary>A timeline track of subtitle lines; bind it to the interface text that shows them.</summary>
public static class SubtitleTrack
{
    public static BehaviourTrack Create(params SubtitleClip[] clips) => new()
    {
        Name = "Subtitles",
        Clips = [.. clips.Select(c => c.Clip)],
        Mixer = new SubtitleTrackMixer(clips),
    };
}
