using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>
/// Our trigger detection: every collider that moves is tested against the static colliders near it (through
/// <see cref="StaticColliderGrid"/>) and against the other movers; pairs with a trigger on either side are compared
/// with the previous step's set to raise exit, enter and stay.
/// </summary>
/// <remarks>
/// The simulation's broad phase reports no kinematic-versus-static pairs and costs far more per step than a pass over
/// packed arrays, which is why triggers do not go through it. Two static colliders never touch.
/// </remarks>
sealed class TriggerPass
{
    readonly List<Collider> movers = [];
    readonly List<int> candidates = [];
    readonly ContactSet pairs = new();

    public StaticColliderGrid Statics { get; } = new();
    public IReadOnlyList<Collider> Movers => movers;

    /// <summary>Overlapping pairs found by the last pass.</summary>
    public int PairCount => pairs.Count;

    public void Add(Collider collider)
    {
        if (collider.IsMoving) movers.Add(collider);
        else Statics.Add(collider);
    }

    /// <summary>Takes the collider out of the index; its pairs stay, as for a rebuilt shape.</summary>
    public void Remove(Collider collider)
    {
        if (collider.StaticSlot >= 0) Statics.Remove(collider);
        else movers.Remove(collider);
    }

    /// <summary>Drops the collider's pairs; the far side of each announced pair hears an exit after the next step.</summary>
    public void Forget(Collider collider) => pairs.Forget(collider);

    public void Run()
    {
        Detect();
        pairs.Dispatch(static (self, other, _, phase) => ContactRouter.Trigger(self, other, phase));
    }

    /// <summary>Finds this step's overlapping pairs without raising anything.</summary>
    public void Detect()
    {
        pairs.BeginStep();
        foreach (var mover in movers) mover.RefreshPose();
        for (var i = 0; i < movers.Count; i++)
        {
            var mover = movers[i];
            Statics.Query(mover.WorldBounds, candidates);
            foreach (var slot in candidates)
            {
                var other = Statics.ColliderAt(slot)!;
                if ((mover.IsTrigger || other.IsTrigger) && Touch(mover, other)) pairs.Record(mover, other);
            }
            for (var j = i + 1; j < movers.Count; j++)
            {
                var other = movers[j];
                if (!mover.IsTrigger && !other.IsTrigger) continue;
                if (mover.Attached is not null && mover.Attached == other.Attached) continue;
                if (!JBoundingBox.Disjoint(mover.WorldBounds, other.WorldBounds) && Touch(mover, other)) pairs.Record(mover, other);
            }
        }
    }

    /// <summary>
    /// The exact test on the bare shapes at their world poses: closed forms for a sphere against a sphere or a box
    /// (the tool tip against a hair piece), the general convex test otherwise.
    /// </summary>
    public static bool Touch(Collider a, Collider b)
    {
        var shapeA = a.Shape!.OriginalShape;
        var shapeB = b.Shape!.OriginalShape;
        if (shapeA is SphereShape sphereA) return SphereTouches(a.WorldCenter, sphereA.Radius, b, shapeB);
        if (shapeB is SphereShape sphereB) return SphereTouches(b.WorldCenter, sphereB.Radius, a, shapeA);
        var orientationA = a.WorldRotation.ToJitter();
        var orientationB = b.WorldRotation.ToJitter();
        JVector positionA = a.WorldCenter;
        JVector positionB = b.WorldCenter;
        return NarrowPhase.Overlap(shapeA, shapeB, orientationA, orientationB, positionA, positionB);
    }

    static bool SphereTouches(Vector3 center, float radius, Collider other, RigidBodyShape shape)
    {
        switch (shape)
        {
            case SphereShape sphere:
                var reach = radius + sphere.Radius;
                return Vector3.DistanceSquared(center, other.WorldCenter) <= reach * reach;
            case BoxShape box:
                var local = Vector3.Transform(center - other.WorldCenter, Quaternion.Conjugate(other.WorldRotation));
                var half = (Vector3)box.Size * 0.5f;
                return Vector3.DistanceSquared(local, Vector3.Clamp(local, -half, half)) <= radius * radius;
            default:
                var sphereShape = new SphereSupport(radius);
                var orientation = other.WorldRotation.ToJitter();
                JVector position = center;
                JVector otherPosition = other.WorldCenter;
                return NarrowPhase.Overlap(sphereShape, shape, JQuaternion.Identity, orientation, position, otherPosition);
        }
    }
}
