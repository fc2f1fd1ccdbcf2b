using System.Numerics;
using Chairside.Platform.Cameras;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>What BeginMode3D and EndMode3D do, with our own left-handed view and projection instead of a raylib camera.</summary>
static class WorldView
{
    // GL names for rlSetCullFace.
    const int CullFront = 0;
    const int CullBack = 1;

    public static void Begin(Camera camera, float aspect)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // raylib takes column-vector matrices; ours are row vectors.
        Rlgl.MultMatrixf(Matrix4x4.Transpose(ClipSpace.Projection(camera, aspect)));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(camera.ViewMatrix));
        Rlgl.EnableDepthTest();
        // The left-handed projection turns outward faces clockwise on screen.
        Rlgl.SetCullFace(CullFront);
    }

    public static void End()
    {
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }
}
