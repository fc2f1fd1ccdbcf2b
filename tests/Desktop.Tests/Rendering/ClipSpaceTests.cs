/*
 * Checks that ClipSpace projects world points to the same 1280 by 720 pixels, and to the depth
 * range -1 to 1, that the platform's Camera implies. CameraAt starts a headless scene holding one
 * camera, and ViewProjection joins that camera's view matrix to the projection under test. The
 * tests then send points through ClipSpace.ToScreen, or through the raw matrix for depth, and
 * compare the results with known positions or with Camera.WorldToScreenPoint.
 */
using System.Numerics;
using Chairside.Desktop.Rendering;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Desktop.Tests.Rendering;

public class ClipSpaceTests
{
    /// <summary>
    /// The camera is created inside the scene callback, so the variable is null until Start has run
    /// it. The caller gets the host as well and must dispose it after its last use of the camera.
    /// </summary>
    static (HeadlessHost, Camera) CameraAt(Vector3 position, Vector3 lookAt, bool orthographic = false)
    {
        var host = new HeadlessHost();
        Camera camera = null!;
        host.Register("Test", 0, () =>
        {
            var obj = new SceneObject("camera");
            obj.Transform.Position = position;
            obj.Transform.LookAt(lookAt);
            camera = obj.AddComponent<Camera>(c => c.Orthographic = orthographic);
        });
        host.Start("Test");
        return (host, camera);
    }

    /// <summary>
    /// System.Numerics multiplies row vectors from the left, so the view matrix comes first. The
    /// aspect ratio must match the 1280 by 720 passed to ToScreen, or x would be stretched.
    /// </summary>
    static Matrix4x4 ViewProjection(Camera camera) => camera.ViewMatrix * ClipSpace.Projection(camera, 1280f / 720f);

    [Fact]
    public void A_point_at_plus_x_appears_right_and_a_point_above_appears_high_for_a_camera_looking_along_plus_z()
    {
        var (host, camera) = CameraAt(Vector3.Zero, Vector3.UnitZ);
        using var _ = host;
        var viewProjection = ViewProjection(camera);
        var right = ClipSpace.ToScreen(new Vector3(2, 0, 10), viewProjection, 1280, 720);
        var up = ClipSpace.ToScreen(new Vector3(0, 2, 10), viewProjection, 1280, 720);
        // The screen centre is (640, 360) and y grows downward, so a point above the axis must
        // have a y below 360. The 50 pixel margin rules out a point that barely moved.
        Assert.True(right.X > 640 + 50, $"+X landed at {right}");
        Assert.True(up.Y < 360 - 50, $"+Y landed at {up}");
    }

    [Theory]
    [InlineData(false, 0f, 4f, -9f, 1.5f, 0.5f, 2f)]
    [InlineData(false, 3f, 1f, 2f, -2f, 0.2f, 8f)]
    [InlineData(true, 0f, 4f, -9f, -1f, 1.5f, 1f)]
    public void The_projection_puts_points_where_the_camera_says_they_are(bool orthographic, float cx, float cy, float cz, float px, float py, float pz)
    {
        var (host, camera) = CameraAt(new Vector3(cx, cy, cz), new Vector3(0, 0.5f, 1), orthographic);
        using var _ = host;
        var point = new Vector3(px, py, pz);
        var expected = camera.WorldToScreenPoint(point);
        var drawn = ClipSpace.ToScreen(point, ViewProjection(camera), 1280, 720);
        Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), drawn) < 0.01f, $"drawn at {drawn}, camera says {expected}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Depth_runs_from_minus_one_at_the_near_plane_to_one_at_the_far_plane(bool orthographic)
    {
        var (host, camera) = CameraAt(Vector3.Zero, Vector3.UnitZ, orthographic);
        using var _ = host;
        var viewProjection = ViewProjection(camera);
        float Depth(float z)
        {
            // The raw matrix is used because ToScreen returns no depth. Dividing by W turns clip
            // depth into the -1 to 1 range.
            var clip = Vector4.Transform(new Vector4(0, 0, z, 1), viewProjection);
            return clip.Z / clip.W;
        }
        Assert.Equal(-1f, Depth(camera.NearClip), 3);
        Assert.Equal(1f, Depth(camera.FarClip), 3);
    }
}
