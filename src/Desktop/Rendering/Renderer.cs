using Chairside.Desktop.Text;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// Draws a frame: clears as the active camera asks, then draws each layer in order, then shows it. Without a world
/// camera (the interface camera alone) the world as the last world camera saw it is drawn first, for the panels to sit over.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly List<IRenderLayer> layers;
    readonly GpuResources resources;
    readonly LastWorldFrame lastWorldFrame = new();

    /// <summary>Layers from this order on (screen draws, the interface) are not part of the world's picture.</summary>
    const int FirstOverlayOrder = 100;

    public Renderer(IEnumerable<IRenderLayer> layers, GpuResources resources)
    {
        this.layers = [.. layers.OrderBy(l => l.Order)];
        this.resources = resources;
        NativeHeap.KeepFreedPages();
    }

    /// <summary>The layers of a game frame: the world, its particles, the immediate-mode draws, the user interface.</summary>
    public static IRenderLayer[] GameLayers(FontLibrary fonts) =>
        [new WorldLayer(), new ParticleLayer(), new ScreenLayer(fonts), new UiLayer(fonts)];

    /// <summary>
    /// Readies the layers' drawing before there is a scene to draw, while the window is still hidden: what is drawn
    /// here never reaches the screen, since the first frame clears the picture before drawing it.
    /// </summary>
    public void Prepare()
    {
        foreach (var layer in layers) layer.Prepare();
        Rlgl.DrawRenderBatchActive();
    }

    /// <returns>False when a screenshot was asked for and could not be written.</returns>
    public bool Draw(Runtime runtime, string? screenshotPath)
    {
        var camera = Camera.Active;
        var context = new RenderContext(runtime, camera, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), resources);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Colors.ToRaylib(ClearColor(runtime, camera)));
        if (SeesWorld(camera)) lastWorldFrame.Remember(context);
        else lastWorldFrame.Draw(context, DrawWorld);
        foreach (var layer in layers) layer.Draw(context);
        var saved = screenshotPath is null || ScreenCapture.Save(screenshotPath, runtime);
        Raylib.EndDrawing();
        return saved;
    }

    // A camera that draws the interface layer alone (the panels' camera) leaves the world to the kept picture.
    static bool SeesWorld(Camera? camera) => camera is not null && (camera.CullingMask & ~(1 << Layers.UI)) != 0;

    /// <summary>The world as <paramref name="context"/>'s camera sees it: its clear colour and the layers below the overlays.</summary>
    void DrawWorld(RenderContext context)
    {
        Raylib.ClearBackground(Colors.ToRaylib(ClearColor(context.Runtime, context.Camera)));
        foreach (var layer in layers)
            if (layer.Order < FirstOverlayOrder) layer.Draw(context);
    }

    static Chairside.Platform.Mathematics.Color ClearColor(Runtime runtime, Camera? camera) => camera?.Clear switch
    {
        CameraClear.Sky => runtime.GetSystem<SceneLighting>().SkyColor,
        CameraClear.SolidColor => camera.BackgroundColor,
        _ => Chairside.Platform.Mathematics.Color.Black,
    };

    public void Dispose()
    {
        foreach (var layer in layers) layer.Dispose();
        lastWorldFrame.Dispose();
        resources.Dispose();
    }
}
