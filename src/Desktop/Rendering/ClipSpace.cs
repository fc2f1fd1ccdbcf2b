using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Mathematics;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// The projection from the left-handed world (+Z forward) straight into OpenGL's clip space. Taking the depth
/// along +Z here, instead of mirroring the world, keeps the picture unmirrored; it flips the screen winding,
/// which is why the world pass culls the other face than the 2D pass.
/// </summary>
static class ClipSpace
{
    /// <summary>Row-vector projection: view-space points times this give clip coordinates, depth −1 at the near plane.</summary>
    public static Matrix4x4 Projection(Camera camera, float aspect)
    {
        float near = camera.NearClip, far = camera.FarClip;
        if (camera.Orthographic)
        {
            var half = camera.OrthographicSize;
            return new Matrix4x4(
                1f / (half * aspect), 0, 0, 0,
                0, 1f / half, 0, 0,
                0, 0, 2f / (far - near), 0,
                0, 0, -(far + near) / (far - near), 1);
        }
        var scale = 1f / MathF.Tan(camera.FieldOfView * GameMath.Deg2Rad / 2f);
        return new Matrix4x4(
            scale / aspect, 0, 0, 0,
            0, scale, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>Window pixels (origin top left) of a world point, through <paramref name="viewProjection"/>.</summary>
    public static Vector2 ToScreen(Vector3 world, Matrix4x4 viewProjection, int width, int height)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        return new Vector2((clip.X / clip.W + 1f) * 0.5f * width, (1f - clip.Y / clip.W) * 0.5f * height);
    }
}
