/*
 * Holds a timeline's tracks and signals, works out its length and checks its clips. Validate runs
 * only when called, so Duration may be read from unchecked clips.
 */
namespace Chairside.Platform.Timeline;

/// <summary>An authored sequence: tracks of clips and signals over a duration.</summary>
public sealed record TimelineAsset
{
    public string Name { get; init; } = "Timeline";
    public IReadOnlyList<TimelineTrack> Tracks { get; init; } = [];
    public IReadOnlyList<TimelineSignal> Signals { get; init; } = [];

    /// <summary>Seconds; when unset (0), the end of the last clip or signal.</summary>
    public double FixedDuration { get; init; }

    public double Duration
    {
        get
        {
            // A fixed length wins even over later clips: 5 with a clip ending at 8 gives 5.
            if (FixedDuration > 0) return FixedDuration;
            var end = 0.0;
            foreach (var track in Tracks)
                foreach (var clip in track.Clips) end = Math.Max(end, clip.End);
            foreach (var signal in Signals) end = Math.Max(end, signal.Time);
            return end;
        }
    }

    /// <summary>Throws <see cref="FormatException"/> naming the first faulty clip.</summary>
    public void Validate()
    {
        foreach (var track in Tracks)
            for (var i = 0; i < track.Clips.Count; i++)
            {
                var clip = track.Clips[i];
                var where = $"Timeline '{Name}', track '{track.Name}', clips[{i}] '{clip.Name}'";
                if (clip.Start < 0) throw new FormatException($"{where}: start {clip.Start} is before 0.");
                // Written as a negation so that NaN, which fails every comparison, is refused too.
                if (!(clip.Duration > 0)) throw new FormatException($"{where}: duration {clip.Duration} must be above 0.");
                // The small allowance absorbs rounding: eases of 0.1 and 0.2 add up to slightly
                // more than a duration of 0.3.
                if (clip.EaseIn < 0 || clip.EaseOut < 0 || clip.EaseIn + clip.EaseOut > clip.Duration + 1e-9)
                    throw new FormatException($"{where}: ease in {clip.EaseIn} and ease out {clip.EaseOut} must fit in its duration {clip.Duration}.");
            }
    }
}
