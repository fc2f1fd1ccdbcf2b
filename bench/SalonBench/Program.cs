using System.Diagnostics;
using Chairside.Bench;
using Chairside.Desktop.Hosting;
using Chairside.Desktop.Launch;
using Chairside.Game.Scenes;
using Chairside.Platform.Hosting;
using SalonBench;

// The salon while a player works: the densest customer in the chair, the trimmer dragged over the head by a
// scripted finger, cutting (the tufts grow back between rounds). Headless, the time of a simulation step; in a
// 1280x720 window (run it under Xvfb), the frame rate, the ratio to a bare raylib loop drawing the same triangles,
// the managed bytes a frame allocates, where a frame's time goes, and the time from the loading switch to the
// first interactive frame. Options: --rounds N, --frames N (per round), --sample-types (names the allocated types),
// --level N (also the gameplay scene on level N in the game's own loop: its load time, salon_level_load_ms).
var rounds = Option("--rounds", SteadyState.DefaultRounds);
var frames = Option("--frames", 120);
using var sampler = new AllocationSampler(args.Contains("--sample-types"));

using (var host = new HeadlessHost())
{
    var scene = new CuttingScene();
    host.Register(CuttingScene.Name, 0, scene.Build);
    host.Start(CuttingScene.Name);
    scene.Tag(cuttable: true);
    var stroke = new CuttingStroke(scene, host.Input);
    void Step()
    {
        stroke.Step();
        host.StepFrame();
    }
    var cut = 0;
    var coldStepBytes = new FirstRoundBytes(frames);
    var step = SteadyState.Measure(() =>
    {
        scene.Regrow();
        var time = coldStepBytes.Watch(() => SteadyState.MillisecondsPerCall(Step, frames));
        cut += scene.Tufts.Count - scene.TuftsLeft;
        return time;
    }, rounds);
    var stepBytes = SteadyState.Measure(() =>
    {
        scene.Regrow();
        return SteadyState.BytesPerCall(Step, frames);
    }, rounds);
    // Headless frames are cheap, so the samples here can be many: where the simulation's bytes come from.
    scene.Regrow();
    sampler.Clear();
    for (var i = 0; sampler.Enabled && i < 20 * rounds * frames; i++)
    {
        if (scene.TuftsLeft < scene.Tufts.Count / 2)
        {
            sampler.Paused = true;
            scene.Regrow();
            sampler.Paused = false;
        }
        Step();
    }
    var sampledSteps = sampler.Top(15);
    Console.WriteLine($"salon_tufts={scene.Tufts.Count}");
    step.WriteTo(Console.Out, "salon_step_ms");
    (stepBytes with { Cold = coldStepBytes.PerCall }).WriteTo(Console.Out, "salon_step_alloc_bytes_per_frame", "0.0");
    Console.WriteLine($"salon_step_errors={host.Runtime.Log.ErrorCount}");
    foreach (var (type, sampledBytes) in sampledSteps) Console.WriteLine($"sampled_step {type}={sampledBytes}");
}

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
{
    Console.Error.WriteLine("The window figures need a display: run the salon benchmark under Xvfb (Xvfb :99 & DISPLAY=:99 ...).");
    return 2;
}

using (var window = new SalonWindow())
{
    var scene = window.Scene;
    scene.Tag(cuttable: true);
    var cutPerRound = new List<double>();
    var coldBytes = new FirstRoundBytes(frames);
    var frame = SteadyState.Measure(() =>
    {
        scene.Regrow();
        var time = coldBytes.Watch(() => SteadyState.MillisecondsPerCall(window.OursFrame, frames));
        cutPerRound.Add(scene.Tufts.Count - scene.TuftsLeft);
        return time;
    }, rounds);
    var bytes = SteadyState.Measure(() =>
    {
        scene.Regrow();
        return SteadyState.BytesPerCall(window.OursFrame, frames);
    }, rounds);
    // The samples come from cutting frames alone, not from the tufts growing back between rounds.
    scene.Regrow();
    sampler.Clear();
    for (var i = 0; i < rounds * frames; i++) window.OursFrame();
    var sampled = sampler.Top(15);

    // The ratio needs the same triangles in both loops, so here the trimmer works the head without cutting.
    scene.Tag(cuttable: false);
    scene.Regrow();
    for (var i = 0; i < frames; i++) window.OursFrame();
    var triangles = window.FreezeBarePicture();
    for (var i = 0; i < frames; i++) window.BareFrame();
    var oursMs = new List<double>();
    var bareMs = new List<double>();
    var warming = Stopwatch.StartNew();
    for (var round = 0; warming.Elapsed.TotalSeconds < SteadyState.DefaultWarmUpSeconds || oursMs.Count < rounds; round++)
    {
        // Alternating which loop goes first keeps a slow drift of the machine from favouring either.
        var oursFirst = round % 2 == 0;
        var first = SteadyState.MillisecondsPerCall(oursFirst ? window.OursFrame : window.BareFrame, frames);
        var second = SteadyState.MillisecondsPerCall(oursFirst ? window.BareFrame : window.OursFrame, frames);
        if (warming.Elapsed.TotalSeconds < SteadyState.DefaultWarmUpSeconds) continue;
        oursMs.Add(oursFirst ? first : second);
        bareMs.Add(oursFirst ? second : first);
    }
    var ratios = oursMs.Zip(bareMs, (o, b) => o / b).ToList();

    scene.Tag(cuttable: true);
    var probe = new FrameProbe();
    using (var probed = window.ProbedRenderer(probe))
    {
        for (var i = 0; i < 2 * frames; i++)
        {
            if (i == frames)
            {
                probe.Reset();
                scene.Regrow();
            }
            window.ProbedFrame(probed, probe);
        }
    }

    var load = SteadyState.Measure(window.LoadMilliseconds, rounds, warmUpSeconds: 0);

    Console.WriteLine($"salon_window={SalonWindow.Width}x{SalonWindow.Height}");
    Console.WriteLine($"salon_cut_per_round={RoundFigures.Of(0, cutPerRound).Median:0}");
    // The slowest round has the fewest frames a second.
    new RoundFigures(1000 / frame.Cold, 1000 / frame.Max, 1000 / frame.Median, 1000 / frame.Min, frame.Rounds).WriteTo(Console.Out, "salon_fps", "0.0");
    frame.WriteTo(Console.Out, "salon_frame_ms");
    (bytes with { Cold = coldBytes.PerCall }).WriteTo(Console.Out, "salon_alloc_bytes_per_frame", "0.0");
    Console.WriteLine($"salon_render_triangles={triangles}");
    RoundFigures.Of(0, oursMs).WriteTo(Console.Out, "salon_render_ours_ms");
    RoundFigures.Of(0, bareMs).WriteTo(Console.Out, "salon_render_bare_ms");
    RoundFigures.Of(0, ratios).WriteTo(Console.Out, "salon_render_ratio");
    foreach (var (phase, ms) in probe.PerFrame()) Console.WriteLine($"salon_profile_{phase}_ms={ms:0.000}");
    load.WriteTo(Console.Out, "salon_scene_load_ms", "0.0");
    Console.WriteLine($"salon_window_errors={window.Runtime.Log.ErrorCount}");
    foreach (var line in window.Runtime.Log.Lines.Where(l => l.Level == Chairside.Platform.Diagnostics.LogLevel.Error).Select(l => l.Text).Distinct()) Console.Error.WriteLine(line);
    foreach (var (type, sampledBytes) in sampled) Console.WriteLine($"sampled {type}={sampledBytes}");
}
var levelAt = Array.IndexOf(args, "--level");
if (levelAt >= 0 && levelAt + 1 < args.Length && int.TryParse(args[levelAt + 1], out var level) && level >= 0) RealLevel(level);
return 0;

// The gameplay scene on a level, in the game's own window and loop: opened from the main menu, then again and again.
void RealLevel(int index)
{
    var data = Directory.CreateTempSubdirectory("chairside-salonbench-");
    try
    {
        LoadTimingSurface? timing = null;
        var options = new LaunchOptions { StartScene = GameScenes.MainMenu, LevelIndex = index, DataDirectory = data.FullName, Offline = true };
        new GameSession(options, null, runtime => timing = new LoadTimingSurface(new WindowSurface(runtime), GameScenes.Gameplay, SteadyState.DefaultWarmUpSeconds, rounds)).Run();
        var loads = timing!.LoadMilliseconds;
        Console.WriteLine($"salon_level={index}");
        Console.WriteLine($"salon_menu_frame_ms={timing.WarmUpFrameMilliseconds:0.000}");
        RoundFigures.Of(loads[0], [.. loads.Skip(1)]).WriteTo(Console.Out, "salon_level_load_ms", "0.0");
    }
    finally
    {
        data.Delete(recursive: true);
    }
}

int Option(string name, int fallback)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var value) && value > 0 ? value : fallback;
}
