using Chairside.Desktop.Text;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>Draws a frame: clears as the active camera asks, then draws each layer in order, then shows it.</summary>
sealed class Renderer : IDisposable
{
    readonly List<IRenderLayer> layers;
    readonly GpuResources resources;

    public Renderer(IEnumerable<IRenderLayer> layers, GpuResources resources)
    {
        this.layers = [.. layers.OrderBy(l => l.Order)];
        this.resources = resources;
        NativeHeap.KeepFreedPages();
    }

    /// <summary>The layers of a game frame: the world, its particles, the immediate-mode draws, the user interface.</summary>
    public static IRenderLayer[] GameLayers(FontLibrary fonts) =>
        [new WorldLayer(), new ParticleLayer(), new ScreenLayer(fonts), new UiLayer(fonts)];

    public void Draw(Runtime runtime, string? screenshotPath)
    {
        var camera = Camera.Active;
        var context = new RenderContext(runtime, camera, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), resources);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Colors.ToRaylib(ClearColor(runtime, camera)));
        foreach (var layer in layers) layer.Draw(context);
        if (screenshotPath is not null) ScreenCapture.Save(screenshotPath, runtime);
        Raylib.EndDrawing();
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
        resources.Dispose();
    }
}
