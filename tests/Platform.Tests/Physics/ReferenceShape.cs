using System.Numerics;
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

/// <summary>
/// A collider's volume as plain geometry read from its public settings and transform, with closed-form ray, overlap
/// and sweep answers: the brute-force reference that the engine's indexed queries must agree with.
/// </summary>
sealed class ReferenceShape
{
    readonly Vector3 center;
    readonly Quaternion toLocal;
    readonly Vector3 half;
    readonly float radius;

    public ReferenceShape(Collider collider)
    {
        Collider = collider;
        var transform = collider.Transform;
        center = transform.TransformPoint(collider.Center);
        toLocal = Quaternion.Conjugate(transform.Rotation);
        if (collider is SphereCollider sphere) radius = sphere.Radius;
        else half = ((BoxCollider)collider).Size * 0.5f;
    }

    public Collider Collider { get; }

    bool IsSphere => radius > 0;

    Vector3 Local(Vector3 point) => Vector3.Transform(point - center, toLocal);

    /// <summary>How far the point lies outside the volume (0 inside).</summary>
    public float DistanceTo(Vector3 point)
    {
        if (IsSphere) return MathF.Max(Vector3.Distance(point, center) - radius, 0f);
        var local = Local(point);
        return Vector3.Distance(local, Vector3.Clamp(local, -half, half));
    }

    /// <summary>
    /// The distance along the unit ray to the surface of the volume grown by <paramref name="grow"/> (shrunk when
    /// negative), or null when it misses within <paramref name="maxDistance"/>. Growing and shrinking bracket the
    /// rays that only graze an edge, where any two exact tests may disagree.
    /// </summary>
    public float? Ray(Vector3 origin, Vector3 direction, float maxDistance, float grow) => IsSphere
        ? RayToSphere(origin - center, direction, radius + grow, maxDistance)
        : RayToBox(Local(origin), Vector3.Transform(direction, toLocal), half + new Vector3(grow), maxDistance);

    static float? RayToSphere(Vector3 offset, Vector3 direction, float r, float maxDistance)
    {
        var b = Vector3.Dot(offset, direction);
        var c = offset.LengthSquared() - r * r;
        var discriminant = b * b - c;
        if (discriminant < 0) return null;
        var t = MathF.Max(-b - MathF.Sqrt(discriminant), 0f);
        return t <= maxDistance && -b + MathF.Sqrt(discriminant) >= 0 ? t : null;
    }

    static float? RayToBox(Vector3 origin, Vector3 direction, Vector3 half, float maxDistance)
    {
        float enter = 0, exit = maxDistance;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (MathF.Abs(o) > half[axis]) return null;
                continue;
            }
            var t0 = (-half[axis] - o) / d;
            var t1 = (half[axis] - o) / d;
            enter = MathF.Max(enter, MathF.Min(t0, t1));
            exit = MathF.Min(exit, MathF.Max(t0, t1));
        }
        return enter <= exit ? enter : null;
    }

    /// <summary>
    /// How far a sphere of radius <paramref name="r"/> travels along the unit ray before it touches, or null. The
    /// distance from the moving centre to a convex volume is convex in time, so its minimum is found by ternary
    /// search and the first touch by bisection before it.
    /// </summary>
    public float? Sweep(Vector3 origin, float r, Vector3 direction, float maxDistance)
    {
        if (IsSphere) return RayToSphere(origin - center, direction, radius + r, maxDistance);
        float low = 0, high = maxDistance;
        for (var i = 0; i < 100; i++)
        {
            var a = low + (high - low) / 3;
            var b = high - (high - low) / 3;
            if (DistanceTo(origin + direction * a) < DistanceTo(origin + direction * b)) high = b;
            else low = a;
        }
        var closest = low;
        if (DistanceTo(origin + direction * closest) > r) return null;
        low = 0;
        high = closest;
        for (var i = 0; i < 60; i++)
        {
            var middle = (low + high) / 2;
            if (DistanceTo(origin + direction * middle) > r) low = middle;
            else high = middle;
        }
        return high;
    }
}
