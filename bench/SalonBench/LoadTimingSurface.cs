using System.Diagnostics;
using Chairside.Bench;
using Chairside.Desktop.Hosting;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Scenes;

namespace SalonBench;

/// <summary>
/// The game's own window, loading <paramref name="scene"/> over and over once the first scene has warmed up: each
/// round asks for the scene at once, which switches at the end of the next frame, and ends when the first frame of
/// the new scene, the one that starts its components, is drawn. Each round so holds one frame of the old scene as
/// well. The first round is the scene's first load in the process, as a player meets it.
/// </summary>
sealed class LoadTimingSurface(IFrameSurface inner, string scene, double warmUpSeconds, int rounds) : SurfaceAround(inner)
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> loads = [];
    long requested;
    int framesSinceSwitch = -1;
    bool listening;

    public IReadOnlyList<double> LoadMilliseconds => loads;

    /// <summary>The milliseconds per frame of the first scene, over the warm-up.</summary>
    public double WarmUpFrameMilliseconds { get; private set; }

    int warmUpFrames;

    protected override bool Done => loads.Count > rounds;

    public override void Present(Runtime runtime, string? screenshotPath)
    {
        Inner.Present(runtime, screenshotPath);
        if (!listening)
        {
            listening = true;
            SceneManager.SceneLoaded += _ => framesSinceSwitch = 0;
        }
        if (clock.Elapsed.TotalSeconds < warmUpSeconds)
        {
            warmUpFrames++;
            WarmUpFrameMilliseconds = clock.Elapsed.TotalMilliseconds / warmUpFrames;
            return;
        }
        // The frame that switched drew the new scene before its components started; the next one is its first.
        if (framesSinceSwitch >= 0 && ++framesSinceSwitch < 2) return;
        if (framesSinceSwitch >= 2) loads.Add(Stopwatch.GetElapsedTime(requested).TotalMilliseconds);
        framesSinceSwitch = -1;
        requested = Stopwatch.GetTimestamp();
        SceneManager.LoadScene(scene);
    }
}
