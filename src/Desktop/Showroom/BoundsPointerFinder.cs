/*
 * Answers the runtime pointer's queries while enabled, by casting a ray from the main camera.
 * TryFind passes over renderers without a mesh or a pointer-down handler, and Hit gives the
 * distance to the bounding sphere of each one left. Nothing is remembered between calls, so a
 * moved object is found at its current place.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Rendering;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// Finds the pointer's 3D target by the bounding spheres of renderers that handle the pointer, through the main
/// camera; the nearest hit wins. Enough for the showroom until collider picking comes with physics.
/// </summary>
sealed class BoundsPointerFinder : Component, IPointerTargetFinder
{
    public int Order => 1000;

    protected internal override void OnEnabled() => Runtime.Pointer.AddFinder(this);

    protected internal override void OnDisabled() => Runtime.Pointer.RemoveFinder(this);

    public bool TryFind(Vector2 screenPoint, out SceneObject? target, out Vector3? worldPoint, out bool isUserInterface)
    {
        target = null;
        worldPoint = null;
        isUserInterface = false;
        if (Camera.Main is not { } camera) return false;
        var ray = camera.ScreenPointToRay(screenPoint);
        var nearest = float.MaxValue;
        foreach (var renderer in Runtime.GetSystem<RenderRegistry>().Renderers)
        {
            if (renderer.Mesh is not { } mesh || renderer.GetComponent<IPointerDownHandler>() is null) continue;
            var scale = renderer.Transform.LossyScale;
            var center = Vector3.Transform(mesh.BoundsCenter, renderer.WorldMatrix);
            // The largest axis scale keeps a stretched mesh inside its sphere: radius 1 at scale
            // (1, 3, 1) becomes 3.
            var radius = mesh.BoundsRadius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            if (Hit(ray.Origin, ray.Direction, center, radius) is { } distance && distance < nearest)
            {
                nearest = distance;
                target = renderer.SceneObject;
                worldPoint = ray.GetPoint(distance);
            }
        }
        return target is not null;
    }

    static float? Hit(Vector3 origin, Vector3 direction, Vector3 center, float radius)
    {
        var toCenter = center - origin;
        var along = Vector3.Dot(toCenter, direction);
        // Pythagoras, which holds only for a unit-length direction: a center at (0, 3, 5) seen
        // along Z gives 34 - 25 = 9, so a radius below 3 misses.
        var missSquared = toCenter.LengthSquared() - along * along;
        if (missSquared > radius * radius) return null;
        var distance = along - MathF.Sqrt(radius * radius - missSquared);
        // Negative when the near surface lies behind the origin, so a sphere around the camera is
        // no hit.
        return distance >= 0 ? distance : null;
    }
}
