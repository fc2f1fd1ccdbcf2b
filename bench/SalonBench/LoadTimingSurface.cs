using System.Diagnostics;
using Chairside.Desktop.Hosting;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Scenes;

namespace SalonBench;

/// <summary>
/// The game's own window, reloading the scene it shows over and over once it has warmed up: each round asks for the
/// scene at once, which switches at the end of the next frame, and ends when the first frame of the new scene, the
/// one that starts its components, is drawn. Each round so holds one frame of the old scene as well.
/// </summary>
sealed class LoadTimingSurface(IFrameSurface inner, double warmUpSeconds, int rounds) : IFrameSurface
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> loads = [];
    long requested;
    int framesSinceSwitch = -1;
    bool listening;

    public IReadOnlyList<double> LoadMilliseconds => loads;

    /// <summary>The milliseconds per frame of the scene as the game first opened it, over the warm-up.</summary>
    public double WarmUpFrameMilliseconds { get; private set; }

    int warmUpFrames;

    public bool CloseRequested => loads.Count > rounds || inner.CloseRequested;
    public bool InBackground => inner.InBackground;
    public int Width => inner.Width;
    public int Height => inner.Height;
    public IInputSource? DeviceInput => inner.DeviceInput;
    public bool ScreenshotFailed => inner.ScreenshotFailed;

    public void Present(Runtime runtime, string? screenshotPath)
    {
        inner.Present(runtime, screenshotPath);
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
        SceneManager.LoadScene(runtime.ActiveScene.Name);
    }

    public void Dispose() => inner.Dispose();
}
