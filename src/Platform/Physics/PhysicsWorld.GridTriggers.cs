using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>
/// The queries' exact tests against the triggers that only our grids hold (static ones and those on bodies), as the
/// simulation's tree would test its own shapes.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A query that may hit triggers asks our grids as well as the tree.</summary>
    bool IncludesGridTriggers() =>
        queryTriggers == TriggerQuery.Include && (Triggers.TriggerStatics.LiveCount > 0 || Triggers.MovingGrid.LiveCount > 0);

    /// <summary>The grids' triggers are candidates; the moving grid holds solid movers too, which the tree answers for.</summary>
    bool AcceptsGridCollider(Collider collider) => collider.IsTrigger && InMask(collider);

    /// <summary>The nearest trigger on the ray that <paramref name="accept"/> takes, allocating nothing.</summary>
    internal bool RaycastTriggers(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, Func<Collider, bool> accept, out RaycastHit hit)
    {
        hit = default;
        if (!TryDirection(direction, out var unit) || !(maxDistance > 0)) return false;
        SetFilter(layerMask, TriggerQuery.Include);
        GridTriggersOnRay(origin, unit, maxDistance);
        var found = false;
        foreach (var candidate in gridHits)
            if ((!found || candidate.Distance < hit.Distance) && accept(candidate.Collider))
            {
                hit = candidate;
                found = true;
            }
        return found;
    }

    /// <summary>Fills <see cref="gridHits"/> with the grids' triggers in the mask that the ray hits within <paramref name="maxDistance"/>.</summary>
    void GridTriggersOnRay(Vector3 origin, Vector3 unit, float maxDistance)
    {
        gridHits.Clear();
        TriggersOnRay(Triggers.TriggerStatics, origin, unit, maxDistance);
        TriggersOnRay(Triggers.MovingGrid, origin, unit, maxDistance);
    }

    void TriggersOnRay(ColliderGrid grid, Vector3 origin, Vector3 unit, float maxDistance)
    {
        grid.QueryRay(origin, unit, maxDistance, gridCandidates);
        foreach (var slot in gridCandidates)
        {
            var collider = grid.ColliderAt(slot)!;
            if (!AcceptsGridCollider(collider)) continue;
            var toLocal = Quaternion.Conjugate(collider.WorldRotation);
            JVector localOrigin = Vector3.Transform(origin - collider.WorldCenter, toLocal);
            JVector localDirection = Vector3.Transform(unit, toLocal);
            if (!collider.Shape!.OriginalShape.LocalRayCast(localOrigin, localDirection, out var normal, out var lambda) || lambda > maxDistance) continue;
            var worldNormal = Vector3.Normalize(Vector3.Transform((Vector3)normal, collider.WorldRotation));
            gridHits.Add(new RaycastHit(origin + unit * lambda, worldNormal, lambda, collider));
        }
    }

    /// <summary>The nearest of the grids' triggers that a sphere swept along the ray meets within <paramref name="maxDistance"/>.</summary>
    bool GridTriggerSweep(Vector3 origin, float radius, Vector3 unit, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var found = TriggerSweep(Triggers.TriggerStatics, origin, radius, unit, maxDistance, ref hit);
        return TriggerSweep(Triggers.MovingGrid, origin, radius, unit, found ? hit.Distance : maxDistance, ref hit) || found;
    }

    bool TriggerSweep(ColliderGrid grid, Vector3 origin, float radius, Vector3 unit, float maxDistance, ref RaycastHit hit)
    {
        var found = false;
        grid.QuerySweep(origin, radius, unit, maxDistance, gridCandidates);
        var sphere = new SphereSupport(radius);
        JVector start = origin;
        JVector sweep = unit;
        foreach (var slot in gridCandidates)
        {
            var collider = grid.ColliderAt(slot)!;
            if (!AcceptsGridCollider(collider)) continue;
            var orientation = collider.WorldRotation.ToJitter();
            JVector position = collider.WorldCenter;
            if (!NarrowPhase.Sweep(sphere, collider.Shape!.OriginalShape, JQuaternion.Identity, orientation, start, position, sweep, JVector.Zero,
                    out _, out var onHit, out var normal, out var lambda) || lambda > maxDistance || found && lambda >= hit.Distance) continue;
            hit = new RaycastHit(onHit, Facing(normal, unit), lambda, collider);
            found = true;
        }
        return found;
    }

    /// <summary>Writes the grids' triggers overlapping the sphere after the <paramref name="count"/> already in <paramref name="results"/>.</summary>
    int GridTriggersInSphere(Vector3 center, float radius, in JBoundingBox box, Span<Collider> results, int count)
    {
        count = TriggersInSphere(Triggers.TriggerStatics, center, radius, box, results, count);
        return TriggersInSphere(Triggers.MovingGrid, center, radius, box, results, count);
    }

    int TriggersInSphere(ColliderGrid grid, Vector3 center, float radius, in JBoundingBox box, Span<Collider> results, int count)
    {
        grid.Query(box, gridCandidates);
        foreach (var slot in gridCandidates)
        {
            if (count == results.Length) break;
            var collider = grid.ColliderAt(slot)!;
            if (AcceptsGridCollider(collider) && TriggerPass.SphereTouches(center, radius, collider)) results[count++] = collider;
        }
        return count;
    }
}
