using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Chairside.Bench;

/// <summary>
/// Splits frames into named phases and times each to the end of its GPU work: a mark flushes raylib's batch and
/// waits for the GPU, so the time of a phase is what it costs, not what it queued for the next one.
/// </summary>
/// <remarks>The waits stall the pipeline; frames timed this way are for finding costs, never for the ratio.</remarks>
sealed partial class FrameProbe
{
    readonly Dictionary<string, TimeSpan> totals = [];
    readonly List<string> order = [];
    readonly Stopwatch watch = new();
    int frames;

    public void BeginFrame()
    {
        Finish();
        frames++;
        watch.Restart();
    }

    public void Reset()
    {
        totals.Clear();
        order.Clear();
        frames = 0;
    }

    public void Mark(string phase)
    {
        Finish();
        if (!totals.ContainsKey(phase))
        {
            totals[phase] = TimeSpan.Zero;
            order.Add(phase);
        }
        totals[phase] += watch.Elapsed;
        watch.Restart();
    }

    /// <summary>Milliseconds per frame of each phase, in the order the phases were first met.</summary>
    public IEnumerable<(string Phase, double Milliseconds)> PerFrame() =>
        order.Select(p => (p, totals[p].TotalMilliseconds / Math.Max(1, frames)));

    static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        GlFinish();
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
