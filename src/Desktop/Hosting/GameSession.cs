using System.Diagnostics;
using Chairside.Desktop.Launch;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.Input.Scripts;

namespace Chairside.Desktop.Hosting;

/// <summary>One run of the game: the runtime, its log and settings, the surface it shows on, and the frame loop.</summary>
sealed class GameSession(LaunchOptions options, InputScript? script, Func<Runtime, IFrameSurface> openSurface)
{
    public const string LogFileName = "chairside.log";

    /// <summary>Runs frames until the frame budget is spent, the window closes or the game asks to quit.</summary>
    public void Run(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        using var fileLog = new FileLogSink(Path.Combine(dataFolder, LogFileName));
        using var runtime = new Runtime(SettingsSource.Open(dataFolder));
        runtime.Log.AddSink(new ConsoleLogSink());
        runtime.Log.AddSink(fileLog);
        runtime.Log.Info($"Chairside starts{(options.Headless ? " headless" : "")}; data folder {dataFolder}{(options.Offline ? "; offline" : "")}.");
        SceneCatalog.RegisterAll(runtime);

        using var surface = openSurface(runtime);
        runtime.Input.Source = script is null ? surface.DeviceInput ?? new ScriptedInputSource() : new InputScriptPlayer(script);
        runtime.ScreenWidth = surface.Width;
        runtime.ScreenHeight = surface.Height;
        runtime.StartScene(options.StartScene ?? SceneCatalog.DefaultScene);

        var frames = RunFrames(runtime, surface);
        runtime.Quit();
        runtime.Log.Info($"Chairside stops after {frames.Count} frames.");
        if (options.ReportPath is { } reportPath) RunReport.Write(reportPath, runtime, frames);
    }

    FrameTimes RunFrames(Runtime runtime, IFrameSurface surface)
    {
        var times = new FrameTimes();
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        var lastFrameSeconds = (float)HeadlessHost.DefaultFrameTime;
        var shotFrame = options.EffectiveScreenshotFrame;
        for (var frame = 1; options.Frames is not { } budget || frame <= budget; frame++)
        {
            if (surface.CloseRequested) break;
            runtime.ScreenWidth = surface.Width;
            runtime.ScreenHeight = surface.Height;
            // A headless run has no real frame pace to follow, so it uses the headless host's fixed step.
            var delta = options.FixedDeltaTime ?? (options.Headless ? HeadlessHost.DefaultFrameTime : lastFrameSeconds);
            runtime.RunFrame(delta);
            surface.Present(runtime, frame == shotFrame ? options.ScreenshotPath : null);

            var now = clock.Elapsed;
            lastFrameSeconds = (float)(now - last).TotalSeconds;
            times.Add((now - last).TotalMilliseconds);
            last = now;
            if (runtime.Input.QuitRequested) break;
        }
        return times;
    }
}
