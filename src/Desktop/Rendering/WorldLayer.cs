using System.Numerics;
using Chairside.Platform.Rendering;
using Raylib_cs;
using RenderBatch = Chairside.Platform.Rendering.RenderBatch;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// The 3D world seen by the active camera: opaque batches first (repeated meshes in one instanced draw), then
/// see-through surfaces from far to near without writing depth.
/// </summary>
sealed class WorldLayer : IRenderLayer
{
    readonly LitShader shader = new();
    readonly RenderList list = new();
    Matrix4x4[] instanceBuffer = new Matrix4x4[256];

    public int Order => 0;

    public void Draw(RenderContext context)
    {
        if (context.Camera is not { } camera) return;
        RenderScene.Collect(context.Runtime, camera, list);
        WorldView.Begin(camera, context.Aspect);
        shader.SetLighting(context.Runtime.GetSystem<SceneLighting>(), camera.Transform.Position);
        // Index loops: the lists are read-only interfaces, whose enumerators would allocate every frame.
        var batches = list.OpaqueBatches;
        for (var i = 0; i < batches.Count; i++) DrawBatch(context.Resources, batches[i]);
        Rlgl.DisableDepthMask();
        var transparent = list.Transparent;
        for (var i = 0; i < transparent.Count; i++)
        {
            var draw = transparent[i];
            shader.SetSurface(draw.Material, context.Resources.Texture(draw.Material.Texture));
            Raylib.DrawMesh(context.Resources.Mesh(draw.Mesh), shader.Plain, Matrix4x4.Transpose(draw.Transform));
        }
        Rlgl.EnableDepthMask();
        WorldView.End();
    }

    /// <summary>
    /// A speck of a cube through both variants of the world shader, with the state the world pass draws in: the
    /// driver finishes preparing a shader at its first draw, and that would otherwise fall in the first frame.
    /// </summary>
    public void Prepare()
    {
        var speck = Raylib.GenMeshCube(0.01f, 0.01f, 0.01f);
        var pixel = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        var white = Raylib.LoadTextureFromImage(pixel);
        Raylib.UnloadImage(pixel);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        shader.SetSurface(new Chairside.Platform.Rendering.Material("Shader preparation"), white);
        Raylib.DrawMesh(speck, shader.Plain, Matrix4x4.Identity);
        Raylib.DrawMeshInstanced(speck, shader.Instanced, [Matrix4x4.Identity], 1);
        Rlgl.DisableDepthMask();
        Raylib.DrawMesh(speck, shader.Plain, Matrix4x4.Identity);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Raylib.UnloadMesh(speck);
        Raylib.UnloadTexture(white);
    }

    void DrawBatch(GpuResources resources, RenderBatch batch)
    {
        var mesh = resources.Mesh(batch.Mesh);
        shader.SetSurface(batch.Material, resources.Texture(batch.Material.Texture));
        var transforms = batch.Transforms;
        if (transforms.Count == 1 && !batch.IsTinted)
        {
            Raylib.DrawMesh(mesh, shader.Plain, Matrix4x4.Transpose(transforms[0]));
            return;
        }
        if (instanceBuffer.Length < transforms.Count) instanceBuffer = new Matrix4x4[transforms.Count * 2];
        // raylib takes column-vector matrices; ours are row vectors.
        for (var i = 0; i < transforms.Count; i++) instanceBuffer[i] = Matrix4x4.Transpose(transforms[i]);
        if (batch.IsTinted) PackTints(batch.Tints);
        Raylib.DrawMeshInstanced(mesh, shader.Instanced, instanceBuffer, transforms.Count);
    }

    /// <summary>Writes each tint, less one, into the unused bottom row of its instance matrix (the shader's reading).</summary>
    void PackTints(List<Chairside.Platform.Mathematics.Color> tints)
    {
        for (var i = 0; i < tints.Count; i++)
        {
            var tint = tints[i];
            instanceBuffer[i].M41 = tint.R - 1f;
            instanceBuffer[i].M42 = tint.G - 1f;
            instanceBuffer[i].M43 = tint.B - 1f;
        }
    }

    public void Dispose() => shader.Dispose();
}
