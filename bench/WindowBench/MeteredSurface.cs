using System.Diagnostics;
using Chairside.Bench;
using Chairside.Desktop.Hosting;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace WindowBench;

/// <summary>
/// The game's own surface, with a meter between its frames: after some seconds of warm-up it counts the managed
/// bytes allocated over rounds of frames, on the game's thread and on every thread, then closes the window.
/// </summary>
/// <remarks>Everything from one present to the next is one whole frame of the real loop: simulation, drawing and sound.</remarks>
/// <param name="warmed">Called once when the warm-up ends and the counted rounds begin.</param>
sealed class MeteredSurface(IFrameSurface inner, double warmUpSeconds, int rounds, int framesPerRound, Action? warmed = null) : SurfaceAround(inner)
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> threadBytes = [];
    readonly List<double> allThreadsBytes = [];
    readonly List<double> frameMs = [];
    readonly List<double> drawBytes = [];
    long roundDrawBytes;
    readonly long warmUpThreadStart = GC.GetAllocatedBytesForCurrentThread();
    readonly long warmUpAllStart = GC.GetTotalAllocatedBytes(precise: true);
    bool warm;
    int warmUpFrames;
    int framesInRound;
    long roundThreadStart, roundAllStart, roundTicksStart;

    public IReadOnlyList<double> ThreadBytesPerFrame => threadBytes;
    public IReadOnlyList<double> AllThreadsBytesPerFrame => allThreadsBytes;
    public IReadOnlyList<double> FrameMilliseconds => frameMs;

    /// <summary>The part of <see cref="ThreadBytesPerFrame"/> spent drawing and playing sound, not simulating.</summary>
    public IReadOnlyList<double> DrawBytesPerFrame => drawBytes;

    /// <summary>Per frame during the warm-up, from the first frame on: what a player meets at the start.</summary>
    public (double ThreadBytes, double AllThreadsBytes, double FrameMs) WarmUp { get; private set; }

    protected override bool Done => threadBytes.Count >= rounds;

    public override void Present(Runtime runtime, string? screenshotPath)
    {
        var beforeDraw = GC.GetAllocatedBytesForCurrentThread();
        Inner.Present(runtime, screenshotPath);
        roundDrawBytes += GC.GetAllocatedBytesForCurrentThread() - beforeDraw;
        if (!warm)
        {
            warmUpFrames++;
            if (clock.Elapsed.TotalSeconds < warmUpSeconds) return;
            warm = true;
            WarmUp = ((double)(GC.GetAllocatedBytesForCurrentThread() - warmUpThreadStart) / warmUpFrames,
                (double)(GC.GetTotalAllocatedBytes(precise: true) - warmUpAllStart) / warmUpFrames,
                clock.Elapsed.TotalMilliseconds / warmUpFrames);
            warmed?.Invoke();
            BeginRound();
            return;
        }
        if (++framesInRound < framesPerRound) return;
        threadBytes.Add((double)(GC.GetAllocatedBytesForCurrentThread() - roundThreadStart) / framesPerRound);
        allThreadsBytes.Add((double)(GC.GetTotalAllocatedBytes(precise: true) - roundAllStart) / framesPerRound);
        drawBytes.Add((double)roundDrawBytes / framesPerRound);
        frameMs.Add(Stopwatch.GetElapsedTime(roundTicksStart).TotalMilliseconds / framesPerRound);
        BeginRound();
    }

    void BeginRound()
    {
        framesInRound = 0;
        roundDrawBytes = 0;
        roundTicksStart = Stopwatch.GetTimestamp();
        roundAllStart = GC.GetTotalAllocatedBytes(precise: true);
        roundThreadStart = GC.GetAllocatedBytesForCurrentThread();
    }
}
