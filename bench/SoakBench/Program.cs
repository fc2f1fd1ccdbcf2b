using System.Globalization;
using Chairside.Desktop.Hosting;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Scenes;
using Chairside.Platform.Services;
using SoakBench;

// Plays each scene headless for many frames with random input and prints, per scene, name=value lines: the
// errors logged, the longest stay on a loading screen (seconds of the run's clock), scene loads, and managed
// memory after a warm-up and at the end. Options: --frames N (per scene, default 50000), --seed N.
var frames = Option("--frames", 50_000);
var seed = Option("--seed", 8);
const int WarmUp = 600;
var data = Directory.CreateTempSubdirectory("chairside-soak-");
try
{
    foreach (var scene in new[] { GameScenes.MainMenu, GameScenes.Gameplay, "Showroom" })
        Soak(scene);
}
finally
{
    data.Delete(recursive: true);
}
return 0;

void Soak(string startScene)
{
    using var host = new HeadlessHost();
    var runtime = host.Runtime;
    runtime.MakeCurrent();
    GameSetup.Install(runtime, data.FullName);
    RecordingServices.Install(runtime);
    SceneCatalog.RegisterAll(runtime);
    host.Start(startScene);
    var player = new RandomPlayer(host.Input, seed);
    var loads = 0;
    SceneManager.SceneLoaded += _ => loads++;

    double loadingNow = 0, loadingLongest = 0;
    long memoryStart = 0;
    for (var frame = 1; frame <= frames; frame++)
    {
        if (frame == WarmUp) memoryStart = ManagedBytes();
        player.Act();
        host.StepFrame();
        loadingNow = OnLoadingScreen() ? loadingNow + runtime.Clock.UnscaledDeltaTime : 0;
        loadingLongest = Math.Max(loadingLongest, loadingNow);
    }
    var memoryEnd = ManagedBytes();
    var name = startScene.ToLowerInvariant();
    Print($"{name}.frames", frames);
    Print($"{name}.errors", runtime.Log.ErrorCount);
    Print($"{name}.scene_loads", loads);
    Print($"{name}.loading_longest_s", Math.Round(loadingLongest, 2));
    Print($"{name}.managed_start_mb", Math.Round(memoryStart / 1048576.0, 2));
    Print($"{name}.managed_end_mb", Math.Round(memoryEnd / 1048576.0, 2));
    foreach (var line in runtime.Log.Lines.Where(l => l.Level == Chairside.Platform.Diagnostics.LogLevel.Error).Take(3))
        Console.Error.WriteLine($"{name}: {line.Text.Split('\n')[0]}");
}

// Any loading screen on screen: each one carries the pulsing caption.
static bool OnLoadingScreen() => SceneObject.FindComponent<LoadingPulse>() is not null || SceneManager.IsLoading;

static long ManagedBytes()
{
    GC.Collect();
    GC.WaitForPendingFinalizers();
    GC.Collect();
    return GC.GetTotalMemory(forceFullCollection: true);
}

static void Print(string name, double value) => Console.WriteLine($"{name}={value.ToString(CultureInfo.InvariantCulture)}");

int Option(string name, int fallback)
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out var value) ? value : fallback;
}
