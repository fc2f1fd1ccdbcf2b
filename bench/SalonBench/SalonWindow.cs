using Chairside.Bench;
using Chairside.Desktop.Rendering;
using Chairside.Desktop.Text;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Rendering;
using Chairside.Platform.Scenes;
using Chairside.Platform.UI;
using Raylib_cs;

namespace SalonBench;

/// <summary>
/// The cutting scene in a 1280 × 720 window, drawn unthrottled by our renderer or by the bare raylib loop, with
/// the finger stepping once per frame in either case.
/// </summary>
sealed class SalonWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    const float FrameSeconds = 1f / 60f;

    readonly ScriptedInputSource finger = new();
    readonly FontLibrary fonts;
    readonly GpuResources resources;
    readonly Renderer ours;
    readonly CuttingStroke stroke;
    BareLoop? bare;

    public SalonWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Chairside salon benchmark");
        // No swap interval and no frame-rate target: a frame takes what it costs.
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        resources = new GpuResources();
        Runtime.Input.Source = finger;
        Runtime.RegisterScene(new SceneDefinition(CuttingScene.Name, 0, () => Scene.Build()));
        Runtime.StartScene(CuttingScene.Name);
        FontPath = FontLocator.Find(null);
        fonts = new FontLibrary(FontPath, Runtime.Log.Warning);
        Runtime.GetSystem<UiSystem>().TextMeasurer = new FontTextMeasurer(fonts);
        ours = new Renderer(Renderer.GameLayers(fonts), resources);
        stroke = new CuttingStroke(Scene, finger);
    }

    public Runtime Runtime { get; } = new();
    public CuttingScene Scene { get; } = new();
    public string? FontPath { get; }

    /// <summary>One frame of play drawn by our renderer.</summary>
    public void OursFrame()
    {
        stroke.Step();
        Runtime.RunFrame(FrameSeconds);
        ours.Draw(Runtime, null);
    }

    /// <summary>One frame of play drawn by the bare loop, which shows the picture of <see cref="FreezeBarePicture"/>.</summary>
    public void BareFrame()
    {
        stroke.Step();
        Runtime.RunFrame(FrameSeconds);
        bare!.Draw(null);
    }

    /// <summary>One frame of play, timed phase by phase in <paramref name="probe"/> through <paramref name="probed"/>.</summary>
    public void ProbedFrame(Renderer probed, FrameProbe probe)
    {
        probe.BeginFrame();
        stroke.Step();
        Runtime.RunFrame(FrameSeconds);
        probe.Mark("simulation");
        probed.Draw(Runtime, null);
        probe.Mark("present");
    }

    public Renderer ProbedRenderer(FrameProbe probe) =>
        new([new ClearMark(probe), .. Renderer.GameLayers(fonts).Select(l => new ProbedLayer(l, probe, l.GetType().Name.Replace("Layer", "").ToLowerInvariant()))], new GpuResources());

    /// <summary>What the bare loop will draw from now on: the working camera's picture of this moment.</summary>
    public int FreezeBarePicture()
    {
        var list = new RenderList();
        RenderScene.Collect(Runtime, Scene.Camera, list);
        bare?.Dispose();
        bare = new BareLoop(list, Runtime.GetSystem<SceneLighting>(), resources, FontPath, []);
        return bare.Triangles;
    }

    /// <summary>
    /// The finger stays on the tool of the first build, so this goes after every figure of play. The time from asking for the salon to the end of its first interactive frame: the switch builds it at the
    /// end of one frame, and the next one starts its components, plays and is drawn.
    /// </summary>
    public double LoadMilliseconds()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        SceneManager.LoadScene(CuttingScene.Name);
        var built = Scene.Builds;
        var interactive = false;
        while (!interactive)
        {
            interactive = Scene.Builds != built;
            Runtime.RunFrame(FrameSeconds);
            ours.Draw(Runtime, null);
        }
        return System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public void Dispose()
    {
        bare?.Dispose();
        ours.Dispose();
        fonts.Dispose();
        Runtime.Dispose();
        Raylib.CloseWindow();
    }
}
