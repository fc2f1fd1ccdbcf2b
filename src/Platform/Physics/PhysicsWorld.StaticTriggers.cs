/*
 * Tests rays and swept spheres exactly against the static triggers held in the TriggerStatics
 * grid. The grid first narrows the search to candidate slots, the layer mask drops some of those,
 * and the exact shape test decides the rest. The mask is read from queryMask, so SetFilter must
 * have run before either method. The ray method leaves its hits unsorted in gridHits, while the
 * sweep returns only the nearest.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>The queries' exact tests against the static triggers of our grid, as the tree's would test its proxies.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Fills <see cref="gridHits"/> with the static triggers in the mask that the ray hits within <paramref name="maxDistance"/>.</summary>
    void StaticTriggersOnRay(Vector3 origin, Vector3 unit, float maxDistance)
    {
        gridHits.Clear();
        var statics = Triggers.TriggerStatics;
        statics.QueryRay(origin, unit, maxDistance, gridCandidates);
        foreach (var slot in gridCandidates)
        {
            var collider = statics.ColliderAt(slot)!;
            if (!InMask(collider)) continue;
            // The ray is moved into the collider's own frame, where its shape is defined. For a
            // collider at (10, 0, 0) turned 90 degrees about Y, a ray from the world origin along
            // +X becomes one from (0, 0, -10) along +Z. Rotation keeps lengths, so lambda holds in
            // world space unchanged.
            var toLocal = Quaternion.Conjugate(collider.WorldRotation);
            JVector localOrigin = Vector3.Transform(origin - collider.WorldCenter, toLocal);
            JVector localDirection = Vector3.Transform(unit, toLocal);
            if (!collider.Shape!.OriginalShape.LocalRayCast(localOrigin, localDirection, out var normal, out var lambda) || lambda > maxDistance) continue;
            var worldNormal = Vector3.Normalize(Vector3.Transform((Vector3)normal, collider.WorldRotation));
            gridHits.Add(new RaycastHit(origin + unit * lambda, worldNormal, lambda, collider));
        }
    }

    bool StaticTriggerSweep(Vector3 origin, float radius, Vector3 unit, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var found = false;
        var statics = Triggers.TriggerStatics;
        statics.QuerySweep(origin, radius, unit, maxDistance, gridCandidates);
        var sphere = new SphereSupport(radius);
        JVector start = origin;
        JVector sweep = unit;
        foreach (var slot in gridCandidates)
        {
            var collider = statics.ColliderAt(slot)!;
            if (!InMask(collider)) continue;
            var orientation = collider.WorldRotation.ToJitter();
            JVector position = collider.WorldCenter;
            // The found check is needed because the default hit has distance 0, which no candidate
            // could beat. With hits at 4, 6 and 2, the first is kept, the second skipped and the
            // third replaces it.
            if (!NarrowPhase.Sweep(sphere, collider.Shape!.OriginalShape, JQuaternion.Identity, orientation, start, position, sweep, JVector.Zero,
                    out _, out var onHit, out var normal, out var lambda) || lambda > maxDistance || found && lambda >= hit.Distance) continue;
            hit = new RaycastHit(onHit, Facing(normal, unit), lambda, collider);
            found = true;
        }
        return found;
    }
}
