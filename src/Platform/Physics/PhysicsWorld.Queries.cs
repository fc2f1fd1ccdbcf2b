/*
 * Answers ray casts, sphere casts and sphere overlaps by asking the simulation's tree first and
 * then, when triggers are wanted, our own trigger grids, and merging the two. Casts refuse an
 * unusable direction or distance before anything else. SetFilter must run before the tree or the
 * grids are asked, because the filters read the mask and the trigger choice from fields. Those
 * fields and the scratch lists are shared by the queries, so one query has to finish before the
 * next begins.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

public sealed partial class PhysicsWorld
{
    readonly List<IDynamicTreeProxy> overlapCandidates = [];
    readonly List<RaycastHit> allHits = [];
    readonly List<RaycastHit> gridHits = [];
    readonly List<int> gridCandidates = [];
    readonly Collider[] firstOverlap = new Collider[1];
    int queryMask;
    TriggerQuery queryTriggers;
    /// <summary>
    /// The filter delegates are created on first use and kept, so that repeated queries do not
    /// allocate a new one each time.
    /// </summary>
    DynamicTree.RayCastFilterPre? rayFilter;
    DynamicTree.RayCastFilterPost? collectHit;
    DynamicTree.SweepCastFilterPre? sweepFilter;
    /// <summary>
    /// The ray of the running RaycastAll, stored so that CollectHit can turn a hit's lambda into a
    /// world point.
    /// </summary>
    JVector rayOrigin;
    JVector rayDirection;

    /// <summary>Shared by every query: the shape is one of ours, on a layer in the mask, and a trigger only when asked.</summary>
    bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape { Owner: var collider } && InMask(collider) && (queryTriggers == TriggerQuery.Include || !collider.IsTrigger);

    /// <summary>
    /// A collider on layer 3 is tested against 1 &lt;&lt; 3 = 8, so a mask of 8 takes that layer
    /// alone and ~0 takes all 32.
    /// </summary>
    bool InMask(Collider collider) => (queryMask & (1 << collider.Layer)) != 0;

    void SetFilter(int layerMask, TriggerQuery triggers)
    {
        queryMask = layerMask;
        queryTriggers = triggers;
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, TriggerQuery triggers, out RaycastHit hit)
    {
        hit = default;
        // The negated comparison refuses a NaN distance as well as zero and negative ones;
        // positive infinity passes.
        if (!TryDirection(direction, out var unit) || !(maxDistance > 0)) return false;
        SetFilter(layerMask, triggers);
        rayFilter ??= Accepts;
        // The direction has unit length here, so lambda is the distance in world units.
        var found = world.DynamicTree.RayCast(origin, unit, maxDistance, rayFilter, null, out var proxy, out var normal, out var lambda);
        if (found) hit = new RaycastHit(origin + unit * lambda, Vector3.Normalize(normal), lambda, ((ColliderShape)proxy!).Owner);
        if (!IncludesGridTriggers()) return found;
        // A tree hit shortens the grid search: with a solid at 5, triggers are sought only up to
        // 5, and of two found at 3 and 4 the one at 3 wins. On a tie the tree's hit stays, since a
        // candidate must be strictly nearer.
        GridTriggersOnRay(origin, unit, found ? lambda : maxDistance);
        foreach (var candidate in gridHits)
            if (!found || candidate.Distance < hit.Distance)
            {
                hit = candidate;
                found = true;
            }
        return found;
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    internal RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, TriggerQuery triggers)
    {
        if (!TryDirection(direction, out var unit) || !(maxDistance > 0)) return [];
        SetFilter(layerMask, triggers);
        rayFilter ??= Accepts;
        collectHit ??= CollectHit;
        rayOrigin = origin;
        rayDirection = unit;
        allHits.Clear();
        // Refusing every hit in the post filter makes the tree visit them all.
        world.DynamicTree.RayCast(origin, unit, maxDistance, rayFilter, collectHit, out _, out _, out _);
        if (IncludesGridTriggers())
        {
            GridTriggersOnRay(origin, unit, maxDistance);
            allHits.AddRange(gridHits);
        }
        // Hits arrive in the order the tree visits them, with the grids' hits appended, so only
        // this sort puts them nearest first. Hits at equal distances come in no fixed order.
        allHits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // The caller gets its own array, because the next call clears the shared list.
        return [.. allHits];
    }

    bool CollectHit(DynamicTree.RayCastResult result)
    {
        Vector3 point = rayOrigin + rayDirection * result.Lambda;
        allHits.Add(new RaycastHit(point, Vector3.Normalize(result.Normal), result.Lambda, ((ColliderShape)result.Entity!).Owner));
        return false;
    }

    internal bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, TriggerQuery triggers, out RaycastHit hit)
    {
        hit = default;
        if (!TryDirection(direction, out var unit) || !(maxDistance > 0)) return false;
        SetFilter(layerMask, triggers);
        sweepFilter ??= Accepts;
        JVector start = origin;
        JVector sweep = unit;
        var found = world.DynamicTree.SweepCastSphere(radius, start, sweep, maxDistance, sweepFilter, null, out var proxy, out _, out var onHit, out var normal, out var lambda);
        // If the sweep gives a normal too short to normalise, Facing returns the reverse of the
        // cast direction, so the hit still carries a unit normal.
        if (found) hit = new RaycastHit(onHit, Facing(normal, unit), lambda, ((ColliderShape)proxy!).Owner);
        if (IncludesGridTriggers() && GridTriggerSweep(origin, radius, unit, found ? lambda : maxDistance, out var gridHit)
            && (!found || gridHit.Distance < hit.Distance))
        {
            hit = gridHit;
            found = true;
        }
        return found;
    }

    /// <summary>The sweep's normal points from the sphere into what it hits; callers want the surface facing them.</summary>
    static Vector3 Facing(Vector3 normal, Vector3 direction) => normal.LengthSquared() > 1e-12f ? -Vector3.Normalize(normal) : -direction;

    /// <summary>Fills <paramref name="results"/> with the colliders overlapping the sphere; returns how many were written.</summary>
    internal int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask, TriggerQuery triggers)
    {
        SetFilter(layerMask, triggers);
        var extent = new Vector3(radius);
        // The box only narrows the candidates: a shape near one of its corners can pass this test
        // and still miss the sphere, which the narrow phase below decides.
        var box = new JBoundingBox(center - extent, center + extent);
        overlapCandidates.Clear();
        var sink = new ProxySink(overlapCandidates);
        world.DynamicTree.Query(ref sink, box);
        var sphere = new SphereSupport(radius);
        JVector position = center;
        var count = 0;
        foreach (var proxy in overlapCandidates)
        {
            // A full buffer ends the search, so a count equal to its length may mean that more
            // were left out. Physics.OverlapSphere relies on this: when 64 slots fill up, it asks
            // again with 256.
            if (count == results.Length) break;
            if (!Accepts(proxy)) continue;
            var shape = (ColliderShape)proxy;
            var host = shape.RigidBody;
            // The shape carries its own offset from its body, so it is tested at the body's pose,
            // not at the collider's centre.
            if (!NarrowPhase.Overlap(sphere, (RigidBodyShape)shape, JQuaternion.Identity, host.Orientation, position, host.Position)) continue;
            results[count++] = shape.Owner;
        }
        if (IncludesGridTriggers()) count = GridTriggersInSphere(center, radius, box, results, count);
        return count;
    }

    /// <summary>
    /// The one-slot buffer makes the overlap stop at the first collider found.
    /// </summary>
    internal bool CheckSphere(Vector3 center, float radius, int layerMask, TriggerQuery triggers)
    {
        var found = OverlapSphere(center, radius, firstOverlap, layerMask, triggers) > 0;
        // Cleared so that the buffer does not keep a removed collider alive.
        firstOverlap[0] = null!;
        return found;
    }

    /// <summary>
    /// Scales a direction to unit length: (0, 0, -4) becomes (0, 0, -1). A zero, nearly zero or NaN
    /// direction gives false and a zero vector.
    /// </summary>
    static bool TryDirection(Vector3 direction, out Vector3 unit)
    {
        var length = direction.Length();
        unit = length > 1e-12f ? direction / length : Vector3.Zero;
        return length > 1e-12f;
    }

    /// <summary>Collects the tree's candidates into a reused list without boxing.</summary>
    readonly struct ProxySink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => list.Add(item);
    }
}
