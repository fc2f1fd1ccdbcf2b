namespace Chairside.Desktop.Hosting;

/// <summary>The real duration of every frame of the run, for the report's percentiles.</summary>
sealed class FrameTimes
{
    readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public void Add(double frameMilliseconds) => milliseconds.Add(frameMilliseconds);

    /// <summary>The nearest-rank percentile (0 when no frame ran); 100 gives the slowest frame.</summary>
    public double Percentile(double percent)
    {
        if (milliseconds.Count == 0) return 0;
        var sorted = milliseconds.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
