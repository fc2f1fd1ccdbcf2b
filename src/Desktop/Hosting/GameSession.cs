using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Chairside.Desktop.Launch;
using Chairside.Desktop.Services;
using Chairside.Game.Services.Web;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.Input.Scripts;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Hosting;

/// <summary>One run of the game: the data folder, the runtime, the surface it shows on, and the frame loop.</summary>
/// <param name="admit">
/// Asked while the surface opens, on the thread that then builds the first scene, before anything reads the game's
/// content: the options to run with, or null when the run must not start. The window stays hidden until the first
/// scene is built, so that a refused start shows nothing of the game.
/// </param>
/// <param name="refused">Called for a refused start while the surface is still open, so that the refusal can use its window.</param>
sealed class GameSession(LaunchOptions options, InputScript? script, Func<Runtime, IFrameSurface> openSurface, Func<LaunchOptions?>? admit = null,
    Action? refused = null)
{
    const int PausedFrameMilliseconds = 50;

    /// <summary>Runs frames until the frame budget is spent, the window closes or the game asks to quit.</summary>
    /// <returns>False when a screenshot or the report that was asked for could not be written.</returns>
    public bool Run()
    {
        bool delivered;
        using var storage = LocalStorage.Open(options.DataDirectory);
        // The runtime goes before the storage: quitting saves the settings, and the storage then releases their lock.
        using (var runtime = new Runtime(storage.Settings))
        {
            runtime.Log.AddSink(new ConsoleLogSink());
            storage.AttachTo(runtime);
            runtime.Log.Info($"Chairside starts{(options.Headless ? " headless" : "")}{(options.Offline ? "; offline" : "")}.");
            using var signals = TerminationSignals.QuitOn(runtime);
            using var surface = openSurface(runtime);
            runtime.ScreenWidth = surface.Width;
            runtime.ScreenHeight = surface.Height;
            // Opening the window holds the main thread in native code for longer than anything else at start, so the
            // first scene is built meanwhile, on a thread of its own that has the runtime to itself until it is done.
            var preparing = Task.Factory.StartNew(() => Prepare(runtime, storage, surface), TaskCreationOptions.LongRunning);
            try
            {
                surface.Open();
            }
            catch
            {
                // The runtime is not touched again before the build lets go of it; what the build opened closes.
                try { preparing.Wait(); }
                catch (AggregateException) { }
                if (preparing.IsCompletedSuccessfully) preparing.Result?.Notifier.Dispose();
                throw;
            }
            if (preparing.GetAwaiter().GetResult() is not { } prepared)
            {
                refused?.Invoke();
                return true;
            }
            var (run, notifier) = prepared;
            using var _ = notifier;
            runtime.MakeCurrent();
            surface.ConnectText(runtime);
            surface.Show();
            using var trace = OpenTrace(run, runtime);
            var frames = RunFrames(run, runtime, surface, new ScreenshotKey(storage.Folder.Path, TimeProvider.System), trace);
            surface.RememberPlacement(runtime.Settings);
            runtime.Quit();
            runtime.Log.Info($"Chairside stops after {frames.Count} frames.");
            delivered = !surface.ScreenshotFailed && (run.TracePath is null || trace is not null)
                && (run.ReportPath is not { } reportPath || TryWriteReport(reportPath, runtime, storage, frames));
        }
        return delivered;
    }

    /// <summary>
    /// Everything of the start that needs no window: the services, the scenes, the sound and the first scene itself;
    /// null when the run must not start.
    /// </summary>
    /// <remarks>
    /// The services that touch neither the data folder nor the screen open while the content is still being checked;
    /// a start that the check refuses closes them again, before any scene has started.
    /// </remarks>
    /// <returns>The options to run with, and what must be closed after the run.</returns>
    (LaunchOptions Run, IDisposable Notifier)? Prepare(Runtime runtime, LocalStorage storage, IFrameSurface surface)
    {
        runtime.MakeCurrent();
        var (opened, fault) = OpenServices(runtime, storage);
        try
        {
            if ((admit is null ? options : admit()) is not { } run)
            {
                opened?.Notifier.Dispose();
                return null;
            }
            // Content the check passed cannot have failed the services, so whatever did is a fault of its own.
            fault?.Throw();
            var (notifier, web) = opened!.Value;
            DesktopServices.InstallAdmitted(runtime, storage, web, ads: run.Ads || (!run.Headless && script is null));
            SceneCatalog.RegisterAll(runtime);
            ScriptingReports.Install(runtime);
            surface.ConnectSound(runtime);
            var ui = runtime.GetSystem<UiSystem>();
            runtime.Input.Source = script is null ? surface.DeviceInput ?? new ScriptedInputSource()
                : new InputScriptPlayer(script, (name, label) => ClickableButtons.Find(ui, name, label));
            // --level stores the level as the level selection does before it opens the scene.
            if (run.LevelIndex is { } level) StoreFileSystem.Level = level;
            runtime.StartScene(run.StartScene ?? SceneCatalog.DefaultScene);
            // The first frame would start the scene's components on the main thread once the window is open.
            runtime.RunPendingStarts();
            return (run, notifier);
        }
        catch
        {
            opened?.Notifier.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The services <see cref="DesktopServices.Install"/> opens; or what went wrong instead, kept for after the content
    /// check, which may explain it (a faulty settings file) and then refuses the start in its own words.
    /// </summary>
    /// <remarks>The check may settle the scene and the level, never the options the services read.</remarks>
    ((IDisposable Notifier, WebServiceSettings Web)? Opened, ExceptionDispatchInfo? Fault) OpenServices(Runtime runtime, LocalStorage storage)
    {
        try
        {
            return (DesktopServices.Install(runtime, storage, options.Offline, SceneCatalog.Services), null);
        }
        catch (Exception e)
        {
            return (null, ExceptionDispatchInfo.Capture(e));
        }
    }

    static bool TryWriteReport(string path, Runtime runtime, LocalStorage storage, FrameTimes frames)
    {
        try
        {
            RunReport.Write(path, runtime, storage.SettingsFile.Load(), frames);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"Could not write the report to {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>The trace asked for, or null; one that cannot be opened is logged, and the run goes on without it.</summary>
    static StateTrace? OpenTrace(LaunchOptions run, Runtime runtime)
    {
        if (run.TracePath is not { } path) return null;
        try
        {
            return StateTrace.Open(path, run.TraceKeys);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"Could not write the trace to {path}: {e.Message}");
            return null;
        }
    }

    FrameTimes RunFrames(LaunchOptions run, Runtime runtime, IFrameSurface surface, ScreenshotKey screenshots, StateTrace? trace)
    {
        var times = new FrameTimes();
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        var lastFrameSeconds = (float)HeadlessHost.DefaultFrameTime;
        var shotFrame = run.EffectiveScreenshotFrame;
        var focus = new FocusPause(scripted: script is not null || run.Frames is not null);
        for (var frame = 1; run.Frames is not { } budget || frame <= budget; frame++)
        {
            if (surface.CloseRequested) break;
            var paused = focus.Update(runtime, surface);
            runtime.ScreenWidth = surface.Width;
            runtime.ScreenHeight = surface.Height;
            // A headless run has no real frame pace to follow, so it uses the headless host's fixed step; a paused
            // game's frames stand still.
            var delta = paused ? 0f : run.FixedDeltaTime ?? (run.Headless ? HeadlessHost.DefaultFrameTime : lastFrameSeconds);
            // Whatever escapes a frame or its drawing is logged and counted in the report's errors; the game goes on.
            try { runtime.RunFrame(delta); }
            catch (Exception e) { runtime.Log.Exception(e, $"the frame of scene '{runtime.ActiveScene.Name}'"); }
            trace?.Record(frame, runtime);
            try
            {
                surface.Present(runtime, frame == shotFrame ? run.ScreenshotPath : screenshots.Requested(runtime));
                screenshots.AfterPresent();
            }
            catch (Exception e) { runtime.Log.Exception(e, $"drawing scene '{runtime.ActiveScene.Name}'"); }
            // Out of sight, the game need not draw flat out.
            if (paused) Thread.Sleep(PausedFrameMilliseconds);

            var now = clock.Elapsed;
            lastFrameSeconds = (float)(now - last).TotalSeconds;
            times.Add((now - last).TotalMilliseconds);
            if (frame == 1) times.StartToFirstFrameMilliseconds = SinceProcessStart().TotalMilliseconds;
            last = now;
            if (runtime.Input.QuitRequested || runtime.QuitRequested) break;
        }
        return times;
    }

    /// <summary>How long ago the operating system started this process, to the precision it keeps (about 10 ms).</summary>
    static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}
