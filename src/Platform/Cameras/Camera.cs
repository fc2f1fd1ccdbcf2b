using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Cameras;

/// <summary>
/// A view into the world: perspective (vertical field of view in degrees) or orthographic. Screen points are window
/// pixels with the origin at the top left; the camera looks along its transform's +Z.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 500f;
    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Bit i set draws layer i.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising depth order; the highest is on top.</summary>
    public float Depth { get; set; }

    /// <summary>The enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in Runtime.Current.GetSystem<CameraRegistry>().Enabled)
                if (c.CompareTag(MainCameraTag)) return c;
            return null;
        }
    }

    /// <summary>
    /// The camera the screen shows: the main camera while one is enabled, otherwise the enabled camera of highest
    /// depth (the latest enabled among equals). Stations and cut-scenes that switch the main camera off for one of
    /// their own are therefore still drawn and still take the pointer.
    /// </summary>
    public static Camera? Active
    {
        get
        {
            if (Main is { } main) return main;
            Camera? best = null;
            foreach (var c in Runtime.Current.GetSystem<CameraRegistry>().Enabled)
                if (best is null || c.Depth >= best.Depth) best = c;
            return best;
        }
    }

    /// <summary>Enabled cameras of the current runtime in depth order.</summary>
    public static List<Camera> AllEnabled()
    {
        var list = new List<Camera>(Runtime.Current.GetSystem<CameraRegistry>().Enabled);
        list.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        return list;
    }

    protected override void OnEnabled() => Runtime.GetSystem<CameraRegistry>().Enabled.Add(this);

    protected override void OnDisabled() => Runtime.GetSystem<CameraRegistry>().Enabled.Remove(this);

    float Aspect => Runtime.ScreenHeight == 0 ? 1f : (float)Runtime.ScreenWidth / Runtime.ScreenHeight;
    float HalfHeightAtUnitDepth => MathF.Tan(FieldOfView * GameMath.Deg2Rad / 2f);

    /// <summary>Screen pixels and depth along the view (z, world units in front of the camera).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float nx, ny;
        if (Orthographic)
        {
            nx = local.X / (OrthographicSize * Aspect);
            ny = local.Y / OrthographicSize;
        }
        else
        {
            var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
            nx = local.X / (depth * HalfHeightAtUnitDepth * Aspect);
            ny = local.Y / (depth * HalfHeightAtUnitDepth);
        }
        return new Vector3((nx + 1f) * 0.5f * Runtime.ScreenWidth, (1f - ny) * 0.5f * Runtime.ScreenHeight, local.Z);
    }

    /// <summary>The world point at screen pixel (x, y) and <c>z</c> world units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var (nx, ny) = Normalised(new Vector2(screen.X, screen.Y));
        var local = Orthographic
            ? new Vector3(nx * OrthographicSize * Aspect, ny * OrthographicSize, screen.Z)
            : new Vector3(nx * HalfHeightAtUnitDepth * Aspect * screen.Z, ny * HalfHeightAtUnitDepth * screen.Z, screen.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The ray from the near plane through screen pixel <paramref name="screen"/>.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var (nx, ny) = Normalised(screen);
        if (Orthographic)
        {
            var origin = ScreenToWorldPoint(new Vector3(screen, NearClip));
            return new Ray(origin, Transform.Forward);
        }
        var direction = Vector3.Transform(new Vector3(nx * HalfHeightAtUnitDepth * Aspect, ny * HalfHeightAtUnitDepth, 1f), Transform.Rotation);
        return new Ray(Transform.Position + Vector3.Normalize(direction) * NearClip, direction);
    }

    (float, float) Normalised(Vector2 screen) =>
        (screen.X / Math.Max(1, Runtime.ScreenWidth) * 2f - 1f, 1f - screen.Y / Math.Max(1, Runtime.ScreenHeight) * 2f);

    /// <summary>Projection and view for a renderer, in the left-handed convention with +Z forward (row vectors).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position), out var view);
            return view;
        }
    }
}
