using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Physics;

/// <summary>
/// Queries into the current runtime's physics world: ray casts, sphere casts and sphere overlaps, filtered by a
/// layer mask and, if asked, by the trigger flag. Distances are world units; directions need not be unit length.
/// </summary>
/// <remarks>
/// Queries see static colliders and bodies where the last fixed step left them (colliders enabled since then are
/// already there). They hit triggers unless told <see cref="TriggerQuery.Ignore"/>.
/// </remarks>
public static class Physics
{
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public static readonly int DefaultRaycastLayers = Layers.AllBut(Layers.IgnoreRaycast);

    static PhysicsWorld World => Runtime.Current.GetSystem<PhysicsWorld>();

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>The nearest hit along the ray within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include) =>
        World.Raycast(origin, direction, maxDistance, layerMask, triggers, out hit);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include) =>
        World.Raycast(ray.Origin, ray.Direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>True when anything lies along the ray within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include) =>
        World.Raycast(origin, direction, maxDistance, layerMask, triggers, out _);

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include) =>
        World.RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask, triggers);

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include) =>
        World.RaycastAll(origin, direction, maxDistance, layerMask, triggers);

    /// <summary>Sweeps a sphere of <paramref name="radius"/> from <paramref name="origin"/>; the hit's distance is how far its centre went.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include) =>
        World.SphereCast(origin, radius, direction, maxDistance, layerMask, triggers, out hit);

    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include) =>
        World.SphereCast(ray.Origin, radius, ray.Direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>The colliders overlapping the sphere, in a new array.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include)
    {
        var buffer = new Collider[64];
        while (true)
        {
            var count = World.OverlapSphere(center, radius, buffer, layerMask, triggers);
            if (count < buffer.Length) return buffer[..count];
            buffer = new Collider[buffer.Length * 4];
        }
    }

    /// <summary>
    /// Writes the colliders overlapping the sphere into <paramref name="results"/> and returns how many; stops when it
    /// is full. Allocates nothing.
    /// </summary>
    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = ~0,
        TriggerQuery triggers = TriggerQuery.Include) =>
        World.OverlapSphere(center, radius, results, layerMask, triggers);

    /// <summary>True when any collider overlaps the sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = ~0, TriggerQuery triggers = TriggerQuery.Include) =>
        World.CheckSphere(center, radius, layerMask, triggers);
}
