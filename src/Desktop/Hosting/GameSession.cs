using System.Diagnostics;
using Chairside.Desktop.Launch;
using Chairside.Desktop.Services;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.Input.Scripts;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Hosting;

/// <summary>One run of the game: the data folder, the runtime, the surface it shows on, and the frame loop.</summary>
sealed class GameSession(LaunchOptions options, InputScript? script, Func<Runtime, IFrameSurface> openSurface)
{
    /// <summary>Runs frames until the frame budget is spent, the window closes or the game asks to quit.</summary>
    public void Run()
    {
        using var storage = LocalStorage.Open(options.DataDirectory);
        // The runtime goes before the storage: quitting saves the settings, and the storage then releases their lock.
        using (var runtime = new Runtime(storage.Settings))
        {
            runtime.Log.AddSink(new ConsoleLogSink());
            storage.AttachTo(runtime);
            runtime.Log.Info($"Chairside starts{(options.Headless ? " headless" : "")}{(options.Offline ? "; offline" : "")}.");
            DesktopServices.Install(runtime, storage.Folder, options.Offline);
            SceneCatalog.RegisterAll(runtime);
            ScriptingReports.Install(runtime);

            using var surface = openSurface(runtime);
            runtime.Input.Source = script is null ? surface.DeviceInput ?? new ScriptedInputSource() : new InputScriptPlayer(script);
            runtime.ScreenWidth = surface.Width;
            runtime.ScreenHeight = surface.Height;
            // --level stores the level as the level selection does before it opens the scene.
            if (options.LevelIndex is { } level) StoreFileSystem.Level = level;
            runtime.StartScene(options.StartScene ?? SceneCatalog.DefaultScene);
            var frames = RunFrames(runtime, surface);
            runtime.Quit();
            runtime.Log.Info($"Chairside stops after {frames.Count} frames.");
            if (options.ReportPath is { } reportPath) RunReport.Write(reportPath, runtime, storage.SettingsFile.Load(), frames);
        }
    }

    FrameTimes RunFrames(Runtime runtime, IFrameSurface surface)
    {
        var times = new FrameTimes();
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        var lastFrameSeconds = (float)HeadlessHost.DefaultFrameTime;
        var shotFrame = options.EffectiveScreenshotFrame;
        var inBackground = false;
        for (var frame = 1; options.Frames is not { } budget || frame <= budget; frame++)
        {
            if (surface.CloseRequested) break;
            if (surface.InBackground != inBackground)
            {
                inBackground = !inBackground;
                runtime.NotifyApplicationPause(inBackground);
            }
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
