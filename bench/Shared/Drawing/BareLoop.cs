using System.Numerics;
using Chairside.Desktop.Rendering;
using Chairside.Platform.Cameras;
using Chairside.Platform.Rendering;
using Raylib_cs;
using Material = Chairside.Platform.Rendering.Material;

namespace RenderBench;

/// <summary>
/// The same picture drawn the plain raylib way: the meshes instanced through the same shader, then a rectangle
/// and a caption per widget, with raylib's own text drawing. It is the yardstick our renderer is held to.
/// </summary>
sealed class BareLoop : IDisposable
{
    readonly LitShader shader = new();
    readonly (Raylib_cs.Mesh Mesh, Chairside.Platform.Mathematics.Color Color, Matrix4x4[] Transforms)[] batches;
    readonly Camera3D camera;
    readonly Texture2D plainWhite;
    readonly Font font;
    const int CaptionSize = 18;

    readonly string[] captions = [.. Enumerable.Range(0, SalonLoad.Widgets).Select(i => $"Tool {i}")];

    public BareLoop(RenderList list, SceneLighting lighting, GpuResources resources, string? fontPath)
    {
        // The font as raylib loads it, at the one size the captions are drawn at.
        font = fontPath is null ? Raylib.GetFontDefault() : Raylib.LoadFontEx(fontPath, CaptionSize, null, 0);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        shader.SetLighting(lighting);
        batches = [.. list.OpaqueBatches.Select(b => (resources.Mesh(b.Mesh), b.Material.Color, b.Transforms.Select(Matrix4x4.Transpose).ToArray()))];
        var eye = list.Camera!.Transform;
        // raylib's own right-handed camera at the same pose sees the same triangles, mirrored: the cost is the same.
        camera = new Camera3D(eye.Position, eye.Position + eye.Forward, Vector3.UnitY, list.Camera.FieldOfView, CameraProjection.Perspective);
        plainWhite = resources.Texture(null);
    }

    public void Draw(FrameProbe? probe)
    {
        probe?.BeginFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        probe?.Mark("clear");
        Raylib.BeginMode3D(camera);
        foreach (var batch in batches)
        {
            shader.SetSurface(new Material { Color = batch.Color }, plainWhite);
            Raylib.DrawMeshInstanced(batch.Mesh, shader.Instanced, batch.Transforms, batch.Transforms.Length);
        }
        Raylib.EndMode3D();
        probe?.Mark("world");
        for (var i = 0; i < SalonLoad.Widgets; i++)
        {
            var (x, y) = SalonLoad.WidgetCorner(i);
            Raylib.DrawRectangle((int)x, (int)y, 110, 50, new Raylib_cs.Color(56, 133, 219, 255));
            Raylib.DrawTextEx(font, captions[i], new Vector2(x + 30, y + 16), CaptionSize, 0, Raylib_cs.Color.White);
        }
        probe?.Mark("ui");
        Raylib.EndDrawing();
        probe?.Mark("present");
    }

    public void Dispose()
    {
        shader.Dispose();
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
    }
}
