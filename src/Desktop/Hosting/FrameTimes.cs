namespace Chairside.Desktop.Hosting;

/// <summary>
/// The real duration of every frame of the run, for the report: the first frame, the percentiles and the frames
/// slower than a player notices.
/// </summary>
/// <remarks>
/// Durations are counted in a table made once, in steps of a thousandth of their size from a microsecond to
/// 100 seconds, so that a play of any length records its frames without allocating; the percentiles are right to
/// that thousandth, the slowest frame exactly.
/// </remarks>
sealed class FrameTimes
{
    /// <summary>Two frames at 60 fps: a frame slower than this is a visible hitch.</summary>
    public const double SlowFrameMilliseconds = 33;

    const double SmallestMilliseconds = 0.001;
    const double StepRatio = 1.001;
    static readonly double LogStep = Math.Log(StepRatio);
    static readonly int Steps = (int)Math.Ceiling(Math.Log(100_000 / SmallestMilliseconds) / LogStep);

    readonly int[] counts = new int[Steps];
    double slowest;

    public int Count { get; private set; }

    /// <summary>The duration of the first frame, which pays for everything the scene does once; 0 before it.</summary>
    public double FirstFrameMilliseconds { get; private set; }

    /// <summary>From the start of the process to the end of the first drawn frame, when the session measured it.</summary>
    public double? StartToFirstFrameMilliseconds { get; set; }

    /// <summary>Frames that took longer than <see cref="SlowFrameMilliseconds"/>.</summary>
    public int SlowFrames { get; private set; }

    public void Add(double frameMilliseconds)
    {
        if (Count == 0) FirstFrameMilliseconds = frameMilliseconds;
        Count++;
        if (frameMilliseconds > SlowFrameMilliseconds) SlowFrames++;
        slowest = Math.Max(slowest, frameMilliseconds);
        counts[StepOf(frameMilliseconds)]++;
    }

    static int StepOf(double milliseconds) =>
        milliseconds <= SmallestMilliseconds ? 0 : Math.Min(Steps - 1, (int)(Math.Log(milliseconds / SmallestMilliseconds) / LogStep));

    /// <summary>The nearest-rank percentile (0 when no frame ran); 100 gives the slowest frame.</summary>
    public double Percentile(double percent)
    {
        if (Count == 0) return 0;
        var rank = Math.Clamp((int)Math.Ceiling(percent / 100.0 * Count), 1, Count);
        if (rank == Count) return slowest;
        for (var step = 0; step < Steps; step++)
        {
            rank -= counts[step];
            // The middle of the step, in the ratio the steps grow by.
            if (rank <= 0) return Math.Min(slowest, SmallestMilliseconds * Math.Pow(StepRatio, step + 0.5));
        }
        return slowest;
    }
}
