using System.Diagnostics;

namespace Chairside.Bench;

/// <summary>
/// Measures a figure the way a long play feels it: one cold round first, then the same round repeated for some
/// seconds while the runtime recompiles the hot code at its final tier, then rounds that count.
/// </summary>
/// <remarks>
/// A fixed number of warm-up frames is shorter than tier-up on a slow machine and longer than needed on a fast
/// one, so the warm-up is timed, and the rounds report their spread to show whether the figure settled.
/// </remarks>
static class SteadyState
{
    public const double DefaultWarmUpSeconds = 3;
    public const int DefaultRounds = 9;

    /// <param name="round">Runs one round and returns its figure (a time per frame, bytes per call...).</param>
    public static RoundFigures Measure(Func<double> round, int rounds = DefaultRounds, double warmUpSeconds = DefaultWarmUpSeconds)
    {
        var cold = round();
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed.TotalSeconds < warmUpSeconds) round();
        var figures = new double[rounds];
        for (var i = 0; i < rounds; i++) figures[i] = round();
        return RoundFigures.Of(cold, figures);
    }

    /// <summary>The average milliseconds per call of <paramref name="work"/> over <paramref name="calls"/> calls.</summary>
    public static double MillisecondsPerCall(Action work, int calls)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++) work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds / calls;
    }

    /// <summary>The managed bytes this thread allocates per call of <paramref name="work"/>, over <paramref name="calls"/> calls.</summary>
    public static double BytesPerCall(Action work, int calls)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++) work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / calls;
    }
}
