using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Chairside.Bench;
using Chairside.Desktop.Hosting;
using Chairside.Desktop.Launch;
using WindowBench;

// Runs the real desktop game loop (window, renderer, sound, the real scenes) and prints, per scene, the managed
// bytes a steady frame allocates, and the time from process start to the first drawn frame of a fresh launch.
// Needs a display (run it under Xvfb). Options: --scenes A,B  --warm-up SECONDS  --rounds N  --frames N (per round)
// --launches N (0: none)  --sample-types (names the allocated types, for finding them). --scenes "" measures launches only.
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
{
    Console.Error.WriteLine("The window benchmark needs a display: run it under Xvfb (Xvfb :99 & DISPLAY=:99 ...).");
    return 2;
}

var scenes = Option("--scenes", "MainMenu,Gameplay,Showroom").Split(",", StringSplitOptions.RemoveEmptyEntries);
var warmUp = double.Parse(Option("--warm-up", SteadyState.DefaultWarmUpSeconds.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);
var rounds = int.Parse(Option("--rounds", "9"));
var framesPerRound = int.Parse(Option("--frames", "120"));
var launches = int.Parse(Option("--launches", "5"));
using var sampler = new AllocationSampler(args.Contains("--sample-types"));

foreach (var scene in scenes)
{
    var data = Directory.CreateTempSubdirectory("chairside-windowbench-");
    try
    {
        MeteredSurface? metered = null;
        var options = new LaunchOptions { StartScene = scene, DataDirectory = data.FullName, Offline = true };
        new GameSession(options, null, runtime => metered = new MeteredSurface(new WindowSurface(runtime), warmUp, rounds, framesPerRound, sampler.Clear)).Run();
        var key = scene.ToLowerInvariant();
        // The "cold" figures are the warm-up's averages, from the scene's first frame.
        var (coldBytes, coldAllBytes, coldMs) = metered!.WarmUp;
        RoundFigures.Of(coldBytes, metered.ThreadBytesPerFrame).WriteTo(Console.Out, $"window_alloc_bytes_per_frame_{key}", "0.0");
        RoundFigures.Of(coldAllBytes, metered.AllThreadsBytesPerFrame).WriteTo(Console.Out, $"window_alloc_all_threads_bytes_per_frame_{key}", "0.0");
        Console.WriteLine($"window_alloc_draw_bytes_per_frame_{key}={RoundFigures.Of(0, metered.DrawBytesPerFrame).Median:0.0}");
        RoundFigures.Of(coldMs, metered.FrameMilliseconds).WriteTo(Console.Out, $"window_frame_ms_{key}", "0.000");
        if (sampler.Enabled)
            foreach (var (type, bytes) in sampler.Top(15)) Console.WriteLine($"sampled_{key} {type}={bytes}");
    }
    finally
    {
        data.Delete(recursive: true);
    }
}

if (launches > 0)
{
    var trivialStart = RoundFigures.Of(0, [.. Enumerable.Range(0, launches).Select(_ => TrivialStart())]);
    Console.WriteLine($"trivial_start_ms={trivialStart.Median:0.0}");
    foreach (var scene in new[] { "MainMenu", "Gameplay" })
    {
        // Every launch is cold by nature, so the rounds here are launches and there is no warm-up.
        var firstFrames = Enumerable.Range(0, launches).Select(_ => StartToFirstFrame(scene) - trivialStart.Median).ToList();
        RoundFigures.Of(firstFrames[0], firstFrames).WriteTo(Console.Out, $"first_frame_ms_{scene.ToLowerInvariant()}", "0.0");
    }
}
return 0;

string Option(string name, string fallback)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : fallback;
}

// The yardstick: how long a program that does nothing takes to reach its first line, built and started as the game is.
static double TrivialStart()
{
    var start = new ProcessStartInfo(BuiltProgram("TrivialStart", Path.Combine("bench", "TrivialStart"))) { RedirectStandardOutput = true };
    using var process = Process.Start(start)!;
    var output = process.StandardOutput.ReadToEnd();
    process.WaitForExit();
    return double.Parse(output.Trim(), CultureInfo.InvariantCulture);
}

// A program as its project builds it in this benchmark's configuration, started by its own executable as a player
// starts the game: a Release build is native code there (see build/NativeRelease.targets), unlike the managed copy
// of the game's assemblies beside this benchmark.
static string BuiltProgram(string name, string projectFolder)
{
    var here = AppContext.BaseDirectory;
    var configuration = new DirectoryInfo(here).Parent!.Name;
    var root = Path.Combine(here, "..", "..", "..", "..", "..");
    var program = Path.GetFullPath(Path.Combine(root, projectFolder, "bin", configuration, "net10.0", name));
    return File.Exists(program) ? program : throw new FileNotFoundException($"Build it first: {program} is missing.");
}

// The game as a player starts it, with a report of its single frame.
static double StartToFirstFrame(string scene)
{
    var data = Directory.CreateTempSubdirectory("chairside-firstframe-");
    try
    {
        var report = Path.Combine(data.FullName, "report.json");
        var game = BuiltProgram("Chairside.Desktop", Path.Combine("src", "Desktop"));
        var start = new ProcessStartInfo(game, ["--start-scene", scene, "--frames", "1", "--offline", "--data-dir", data.FullName, "--report", report])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        return json.RootElement.GetProperty("frameMs").GetProperty("startToFirst").GetDouble();
    }
    finally
    {
        data.Delete(recursive: true);
    }
}
