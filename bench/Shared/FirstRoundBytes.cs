namespace Chairside.Bench;

/// <summary>
/// The managed bytes per call of the first round it watches: the cold figure of a byte count whose warm rounds are
/// measured later, once the timed rounds have warmed the code. It holds what happens once after a load (buffers
/// made on first use, a grid sized at its first query), which the warm rounds no longer see.
/// </summary>
sealed class FirstRoundBytes(int calls)
{
    double? perCall;

    public double PerCall => perCall ?? 0;

    public T Watch<T>(Func<T> round)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = round();
        perCall ??= (double)(GC.GetAllocatedBytesForCurrentThread() - before) / calls;
        return result;
    }
}
