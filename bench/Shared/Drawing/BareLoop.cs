using System.Numerics;
using Chairside.Desktop.Rendering;
using Chairside.Platform.Rendering;
using Raylib_cs;
using Material = Chairside.Platform.Rendering.Material;

namespace Chairside.Bench;

/// <summary>
/// The same picture drawn the plain raylib way: the opaque meshes instanced and the see-through ones drawn singly,
/// through the same shader with the same surfaces, then a rectangle and a caption per widget, with raylib's own
/// text drawing. It is the yardstick our renderer is held to.
/// </summary>
/// <remarks>It draws the render list it was given, as it was then: a picture that does not change.</remarks>
sealed class BareLoop : IDisposable
{
    readonly LitShader shader = new();
    readonly (Raylib_cs.Mesh Mesh, Material Material, Texture2D Texture, Matrix4x4[] Transforms)[] batches;
    readonly (Raylib_cs.Mesh Mesh, Material Material, Texture2D Texture, Matrix4x4 Transform)[] seeThrough;
    readonly Camera3D camera;
    readonly Font font;
    readonly IReadOnlyList<BareWidget> widgets;
    const int CaptionSize = 18;

    public BareLoop(RenderList list, SceneLighting lighting, GpuResources resources, string? fontPath, IReadOnlyList<BareWidget> widgets)
    {
        this.widgets = widgets;
        // The font as raylib loads it, at the one size the captions are drawn at.
        font = fontPath is null ? Raylib.GetFontDefault() : Raylib.LoadFontEx(fontPath, CaptionSize, null, 0);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        shader.SetLighting(lighting);
        batches = [.. list.OpaqueBatches.Select(b => (resources.Mesh(b.Mesh), b.Material, resources.Texture(b.Material.Texture), b.Transforms.Select(Matrix4x4.Transpose).ToArray()))];
        seeThrough = [.. list.Transparent.Select(t => (resources.Mesh(t.Mesh), t.Material, resources.Texture(t.Material.Texture), Matrix4x4.Transpose(t.Transform)))];
        var eye = list.Camera!.Transform;
        // raylib's own right-handed camera at the same pose sees the same triangles, mirrored: the cost is the same.
        camera = new Camera3D(eye.Position, eye.Position + eye.Forward, Vector3.UnitY, list.Camera.FieldOfView, CameraProjection.Perspective);
    }

    /// <summary>The triangles of one frame.</summary>
    public int Triangles => batches.Sum(b => b.Mesh.TriangleCount * b.Transforms.Length) + seeThrough.Sum(t => t.Mesh.TriangleCount);

    public void Draw(FrameProbe? probe)
    {
        probe?.BeginFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        probe?.Mark("clear");
        Raylib.BeginMode3D(camera);
        foreach (var batch in batches)
        {
            shader.SetSurface(batch.Material, batch.Texture);
            Raylib.DrawMeshInstanced(batch.Mesh, shader.Instanced, batch.Transforms, batch.Transforms.Length);
        }
        Rlgl.DisableDepthMask();
        foreach (var draw in seeThrough)
        {
            shader.SetSurface(draw.Material, draw.Texture);
            Raylib.DrawMesh(draw.Mesh, shader.Plain, draw.Transform);
        }
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
        probe?.Mark("world");
        foreach (var widget in widgets)
        {
            Raylib.DrawRectangle((int)widget.X, (int)widget.Y, 110, 50, new Raylib_cs.Color(56, 133, 219, 255));
            Raylib.DrawTextEx(font, widget.Caption, new Vector2(widget.X + 30, widget.Y + 16), CaptionSize, 0, Raylib_cs.Color.White);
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
