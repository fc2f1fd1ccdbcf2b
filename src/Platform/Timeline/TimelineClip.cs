namespace Chairside.Platform.Timeline;

/// <summary>A span of a track. Its weight ramps linearly from 0 to 1 over <see cref="EaseIn"/> and back to 0 over <see cref="EaseOut"/>.</summary>
public sealed record TimelineClip
{
    public string Name { get; init; } = "Clip";
    public required double Start { get; init; }
    public required double Duration { get; init; }
    public double EaseIn { get; init; }
    public double EaseOut { get; init; }

    /// <summary>Makes the clip's behaviour, once per play of a director, so that two directors never share one.</summary>
    public Func<ITimelineBehaviour>? CreateBehaviour { get; init; }

    public double End => Start + Duration;

    /// <summary>The clip's weight at timeline time <paramref name="time"/>, 0..1.</summary>
    public float WeightAt(double time)
    {
        var weight = 1.0;
        if (EaseIn > 0) weight = Math.Min(weight, (time - Start) / EaseIn);
        if (EaseOut > 0) weight = Math.Min(weight, (End - time) / EaseOut);
        return (float)Math.Clamp(weight, 0, 1);
    }

    /// <summary>Under the play head: from the start up to the end; a clip that ends with the timeline stays under it at the end.</summary>
    internal bool Covers(double time, double timelineDuration) =>
        time >= Start && (time < End || (End >= timelineDuration && time >= timelineDuration));
}
