using System.Diagnostics;
using Chairside.Desktop.Rendering;
using Chairside.Desktop.Text;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;
using Chairside.Platform.Scenes;
using Chairside.Platform.UI;
using Raylib_cs;
using Chairside.Bench;
using RenderBench;

// Draws a salon-sized load through our renderer and through a bare raylib loop with the same meshes and shader,
// in alternating rounds, and prints the median frame rates, their ratio and where each frame's time goes.
// Needs a display (run it under Xvfb). Options: --rounds N, --frames N (per loop and round), --profile-frames N.
var rounds = Option("--rounds", 9);
var frames = Option("--frames", 120);
var profileFrames = Option("--profile-frames", 120);
const int WarmUp = 60;
const float FrameSeconds = 1f / 60f;

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
{
    Console.Error.WriteLine("The render benchmark needs a display: run it under Xvfb (Xvfb :99 & DISPLAY=:99 ...).");
    return 2;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "Chairside render benchmark");
// Both loops run unthrottled: no swap interval, no frame-rate target.
Raylib.ClearWindowState(ConfigFlags.VSyncHint);
using var runtime = new Runtime();
runtime.RegisterScene(new SceneDefinition("Salon", 0, SalonLoad.Build));
runtime.StartScene("Salon");
var fontPath = FontLocator.Find(null);
var fonts = new FontLibrary(fontPath, runtime.Log.Warning);
runtime.GetSystem<UiSystem>().TextMeasurer = new FontTextMeasurer(fonts);
runtime.RunFrame(FrameSeconds);

var camera = Chairside.Platform.Cameras.Camera.Main!;
var list = new RenderList();
RenderScene.Collect(runtime, camera, list);
var resources = new GpuResources();
var ours = new Renderer(Renderer.GameLayers(fonts), resources);
var bare = new BareLoop(list, runtime.GetSystem<SceneLighting>(), resources, fontPath, SalonLoad.BareWidgets());

// Both loops step the same simulation frame, so the only difference between them is how they draw.
void OursFrame()
{
    runtime.RunFrame(FrameSeconds);
    ours.Draw(runtime, null);
}
void BareFrame()
{
    runtime.RunFrame(FrameSeconds);
    bare.Draw(null);
}

// Seconds, not frames: both loops run past the runtime's recompilation of their hot code before any round counts.
var warming = Stopwatch.StartNew();
while (warming.Elapsed.TotalSeconds < SteadyState.DefaultWarmUpSeconds)
{
    OursFrame();
    BareFrame();
}
var oursMs = new List<double>();
var bareMs = new List<double>();
var roundRatios = new List<double>();
for (var round = 0; round < rounds; round++)
{
    // Alternating which loop goes first keeps a slow drift of the machine from favouring either.
    double o, b;
    if (round % 2 == 0) { o = TimePerFrame(OursFrame, frames); b = TimePerFrame(BareFrame, frames); }
    else { b = TimePerFrame(BareFrame, frames); o = TimePerFrame(OursFrame, frames); }
    oursMs.Add(o);
    bareMs.Add(b);
    roundRatios.Add(o / b);
}

var simulation = SteadyState.Measure(() => TimePerFrame(() => runtime.RunFrame(FrameSeconds), frames), rounds);
var collect = SteadyState.Measure(() => TimePerFrame(() => RenderScene.Collect(runtime, camera, list), frames), rounds);
var uiList = new UiDrawList();
var uiBuild = SteadyState.Measure(() => TimePerFrame(() => runtime.GetSystem<UiSystem>().BuildDrawList(uiList), frames), rounds);

var oursProbe = new FrameProbe();
var probedResources = new GpuResources();
var probed = new Renderer([new ClearMark(oursProbe), .. Renderer.GameLayers(fonts).Select(l => new ProbedLayer(l, oursProbe, LayerName(l)))], probedResources);
var bareProbe = new FrameProbe();
for (var i = 0; i < profileFrames + WarmUp; i++)
{
    // The warm-up frames only settle the JIT and the caches; the times start afresh after them.
    if (i == WarmUp) { oursProbe.Reset(); bareProbe.Reset(); }
    oursProbe.BeginFrame();
    probed.Draw(runtime, null);
    oursProbe.Mark("present");
    bare.Draw(bareProbe);
}

probed.Dispose();
bare.Dispose();
ours.Dispose();
fonts.Dispose();
Raylib.CloseWindow();

var oursMedian = Median(oursMs);
var bareMedian = Median(bareMs);
Console.WriteLine($"render_widgets={SalonLoad.Widgets}");
Console.WriteLine($"render_triangles={list.OpaqueBatches.Sum(b => b.Mesh.TriangleCount * b.Transforms.Count)}");
Console.WriteLine($"render_rounds={rounds}");
Console.WriteLine($"render_frames_per_round={frames}");
Console.WriteLine($"render_ours_fps={1000 / oursMedian:0.0}");
Console.WriteLine($"render_bare_fps={1000 / bareMedian:0.0}");
Console.WriteLine($"render_ours_ms={oursMedian:0.000}");
Console.WriteLine($"render_bare_ms={bareMedian:0.000}");
simulation.WriteTo(Console.Out, "render_frame_update_ms");
collect.WriteTo(Console.Out, "render_collect_ms");
uiBuild.WriteTo(Console.Out, "render_ui_build_ms");
foreach (var (phase, ms) in oursProbe.PerFrame()) Console.WriteLine($"render_profile_ours_{phase}_ms={ms:0.000}");
foreach (var (phase, ms) in bareProbe.PerFrame()) Console.WriteLine($"render_profile_bare_{phase}_ms={ms:0.000}");
Console.WriteLine($"render_round_ratios={string.Join(' ', roundRatios.Select(r => r.ToString("0.000")))}");
Console.WriteLine($"render_ratio={oursMedian / bareMedian:0.000}");
return 0;

int Option(string name, int fallback)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var value) && value > 0 ? value : fallback;
}

static string LayerName(IRenderLayer layer) => layer.GetType().Name.Replace("Layer", "").ToLowerInvariant();

static void Repeat(Action frame, int count)
{
    for (var i = 0; i < count; i++) frame();
}

static double TimePerFrame(Action frame, int count)
{
    var watch = Stopwatch.StartNew();
    Repeat(frame, count);
    return watch.Elapsed.TotalMilliseconds / count;
}

static double Median(List<double> values)
{
    var sorted = values.Order().ToList();
    var middle = sorted.Count / 2;
    return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
}
