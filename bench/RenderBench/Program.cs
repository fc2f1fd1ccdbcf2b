using System.Diagnostics;
using System.Numerics;
using Chairside.Desktop.Rendering;
using Chairside.Desktop.Text;
using Chairside.Desktop.Widgets;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.Scenes;
using Chairside.Platform.UI;
using Raylib_cs;
using Material = Chairside.Platform.Rendering.Material;
using Mesh = Chairside.Platform.Rendering.Mesh;
using Transform = Chairside.Platform.Core.Transform;

// Draws a salon-sized load through our renderer and through a bare raylib loop with the same meshes and shader,
// and prints both frame rates. Needs a display (run it under Xvfb).
const int Frames = 300;
const int WarmUp = 30;
const int HairPieces = 1500;
const int Buttons = 24;
const int Images = 5;
// 24 buttons with captions, 5 images and a slider: 30 widgets where the salon's buttons and panels would be.
const int Widgets = Buttons + Images + 1;

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
{
    Console.Error.WriteLine("The render benchmark needs a display: run it under Xvfb (Xvfb :99 & DISPLAY=:99 ...).");
    return 2;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "Chairside render benchmark");
using var runtime = new Runtime();
runtime.RegisterScene(new SceneDefinition("Salon", 0, BuildSalon));
runtime.StartScene("Salon");
var fonts = new FontLibrary(FontLocator.Find(null), runtime.Log);
runtime.GetSystem<UiSystem>().TextMeasurer = new FontTextMeasurer(fonts);
var resources = new GpuResources();
var ours = new Renderer(Renderer.GameLayers(fonts), resources);

var oursSeconds = Measure(() =>
{
    runtime.RunFrame(1f / 60f);
    ours.Draw(runtime, null);
});

var camera = Chairside.Platform.Cameras.Camera.Main!;
var list = new RenderList();
var simulationSeconds = Measure(() => runtime.RunFrame(1f / 60f));
var collectSeconds = Measure(() => RenderScene.Collect(runtime, camera, list));
var uiList = new UiDrawList();
var uiBuildSeconds = Measure(() => runtime.GetSystem<UiSystem>().BuildDrawList(uiList));
var bare = new LitShader();
bare.SetLighting(runtime.GetSystem<SceneLighting>());
var batches = list.OpaqueBatches.Select(b => (Mesh: resources.Mesh(b.Mesh), Color: b.Material.Color, Transforms: b.Transforms.Select(Matrix4x4.Transpose).ToArray())).ToArray();
// raylib's own right-handed camera at the same pose sees the same triangles, mirrored: the cost is the same.
var raylibCamera = new Camera3D(camera.Transform.Position, camera.Transform.Position + camera.Transform.Forward, Vector3.UnitY, camera.FieldOfView, CameraProjection.Perspective);
var plainWhite = resources.Texture(null);
var bareSeconds = Measure(() =>
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
    Raylib.BeginMode3D(raylibCamera);
    foreach (var batch in batches)
    {
        bare.SetSurface(new Material { Color = batch.Color }, plainWhite);
        Raylib.DrawMeshInstanced(batch.Mesh, bare.Instanced, batch.Transforms, batch.Transforms.Length);
    }
    Raylib.EndMode3D();
    for (var i = 0; i < Widgets; i++)
    {
        var (x, y) = WidgetCorner(i);
        Raylib.DrawRectangle((int)x, (int)y, 110, 50, new Raylib_cs.Color(56, 133, 219, 255));
        fonts.Draw($"Tool {i}", new Vector2(x + 30, y + 16), 18, Raylib_cs.Color.White);
    }
    Raylib.EndDrawing();
});

bare.Dispose();
ours.Dispose();
fonts.Dispose();
Raylib.CloseWindow();

Console.WriteLine($"render_widgets={Widgets}");
Console.WriteLine($"render_triangles={list.OpaqueBatches.Sum(b => b.Mesh.TriangleCount * b.Transforms.Count)}");
Console.WriteLine($"render_ours_fps={Frames / oursSeconds:0.0}");
Console.WriteLine($"render_bare_fps={Frames / bareSeconds:0.0}");
Console.WriteLine($"render_frame_update_ms={simulationSeconds * 1000 / Frames:0.000}");
Console.WriteLine($"render_collect_ms={collectSeconds * 1000 / Frames:0.000}");
Console.WriteLine($"render_ui_build_ms={uiBuildSeconds * 1000 / Frames:0.000}");
Console.WriteLine($"render_ratio={oursSeconds / bareSeconds:0.000}");
return 0;

static double Measure(Action frame)
{
    for (var i = 0; i < WarmUp; i++) frame();
    var watch = Stopwatch.StartNew();
    for (var i = 0; i < Frames; i++) frame();
    return watch.Elapsed.TotalSeconds;
}

static void BuildSalon()
{
    var cameraObject = new SceneObject("Main Camera") { Tag = Chairside.Platform.Cameras.Camera.MainCameraTag };
    cameraObject.Transform.Position = new Vector3(0, 1.7f, -2.2f);
    cameraObject.Transform.LookAt(new Vector3(0, 1.5f, 0));
    cameraObject.AddComponent<Chairside.Platform.Cameras.Camera>(c => c.FieldOfView = 50);
    new SceneObject("Sun").AddComponent<Light>();

    var wall = new Material("wall") { Color = new Chairside.Platform.Mathematics.Color(0.85f, 0.8f, 0.7f) };
    AddShape(PrimitiveMeshes.Plane, wall, Vector3.Zero, new Vector3(1, 1, 1));
    foreach (var (position, scale) in new[] { (new Vector3(0, 2, 5), new Vector3(10, 4, 0.2f)), (new Vector3(-5, 2, 0), new Vector3(0.2f, 4, 10)), (new Vector3(5, 2, 0), new Vector3(0.2f, 4, 10)) })
        AddShape(PrimitiveMeshes.Box, wall, position, scale);
    AddShape(PrimitiveMeshes.Sphere, new Material("skin") { Color = new Chairside.Platform.Mathematics.Color(0.9f, 0.72f, 0.6f) }, new Vector3(0, 1.5f, 0), new Vector3(0.42f, 0.5f, 0.45f));

    var hair = new Material("hair") { Color = new Chairside.Platform.Mathematics.Color(0.3f, 0.2f, 0.12f) };
    var random = new Random(7);
    for (var i = 0; i < HairPieces; i++)
    {
        // Pieces over the top half of the head, like a haircut waiting to be trimmed.
        var polar = (float)(random.NextDouble() * 1.3);
        var around = (float)(random.NextDouble() * Math.PI * 2);
        var normal = new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around));
        var piece = AddShape(PrimitiveMeshes.Box, hair, new Vector3(0, 1.5f, 0) + normal * new Vector3(0.22f, 0.26f, 0.24f), new Vector3(0.012f, 0.06f, 0.012f));
        piece.Transform.Rotation = Transform.LookRotation(normal, Vector3.UnitY) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
    }
    BuildWidgets();
}

static (float X, float Y) WidgetCorner(int index) => (20 + index % 10 * 120, 20 + index / 10 * 60);

static void BuildWidgets()
{
    var canvas = WidgetKit.AddCanvas("Widgets").SceneObject;
    for (var i = 0; i < Buttons; i++)
    {
        var (x, y) = WidgetCorner(i);
        WidgetKit.AddButton(canvas, $"Button {i}", new UiRect(x, y, 110, 50), $"Tool {i}");
    }
    for (var i = Buttons; i < Buttons + Images; i++)
    {
        var (x, y) = WidgetCorner(i);
        WidgetKit.AddImage(canvas, $"Image {i}", new UiRect(x, y, 110, 50), WidgetKit.PanelColor);
    }
    var (sx, sy) = WidgetCorner(Buttons + Images);
    WidgetKit.AddSlider(canvas, "Slider", new UiRect(sx, sy, 110, 50), 0, 1, 0.4f);
}

static SceneObject AddShape(Mesh mesh, Material material, Vector3 position, Vector3 scale)
{
    var obj = new SceneObject(mesh.Name);
    obj.Transform.Position = position;
    obj.Transform.LocalScale = scale;
    obj.AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; });
    return obj;
}
