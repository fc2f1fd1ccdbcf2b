using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>
/// Our contact detection for what the simulation does not report: every collider that moves is tested, through
/// <see cref="ColliderGrid"/>s, against the static colliders near it and the other movers near it. Pairs with a trigger
/// on either side are trigger contacts; a kinematic body's solid collider against a static or kinematic solid is a
/// collision contact. Each set is compared with the previous step's to raise exit, enter and stay.
/// </summary>
/// <remarks>
/// The simulation's broad phase reports no kinematic-versus-static pairs and costs far more per step than a pass over
/// packed arrays, which is why static triggers are not in it at all. Two static colliders never touch.
/// </remarks>
sealed class TriggerPass
{
    /// <summary>How far apart two solids may be and still count as touching, as the simulation's contacts do.</summary>
    const float SolidContactSkin = 0.005f;

    readonly List<Collider> movers = [];
    readonly List<int> candidates = [];
    readonly ContactSet pairs = new();

    /// <summary>Static solid colliders; the simulation has them too.</summary>
    public ColliderGrid SolidStatics { get; } = new();

    /// <summary>Static trigger colliders, which only this pass and the queries see.</summary>
    public ColliderGrid TriggerStatics { get; } = new();

    /// <summary>Every mover, relinked as it moves, so that movers meet each other only when they are near.</summary>
    public ColliderGrid MovingGrid { get; } = new();

    public IReadOnlyList<Collider> Movers => movers;

    /// <summary>The colliders in all three grids.</summary>
    public int GridColliders => TriggerStatics.LiveCount + SolidStatics.LiveCount + MovingGrid.LiveCount;

    /// <summary>Kinematic solid contacts found by the last pass; delivered as collisions by the world.</summary>
    public ContactSet KinematicContacts { get; } = new();

    /// <summary>Overlapping trigger pairs found by the last pass.</summary>
    public int PairCount => pairs.Count;

    public void Add(Collider collider)
    {
        if (collider.IsMoving)
        {
            movers.Add(collider);
            MovingGrid.Add(collider);
        }
        else if (collider.IsTrigger) TriggerStatics.Add(collider);
        else SolidStatics.Add(collider);
        ReserveForColliders();
    }

    /// <summary>
    /// Room for a trigger pair per trigger and for every collider of a grid as a query's candidate, made while a
    /// scene's colliders are added: a tip sweeping through more hair at once than ever before (a new peak, at any
    /// moment of play) then grows nothing. A kinematic body's solid contacts are few and grow as they come.
    /// </summary>
    void ReserveForColliders()
    {
        pairs.Reserve(TriggerStatics.LiveCount + MovingGrid.LiveCount);
        candidates.EnsureCapacity(Math.Max(TriggerStatics.LiveCount, Math.Max(SolidStatics.LiveCount, MovingGrid.LiveCount)));
    }

    /// <summary>Takes the collider out of the index; its pairs stay, as for a rebuilt shape.</summary>
    public void Remove(Collider collider)
    {
        collider.Grid?.Remove(collider);
        if (collider.IsMoving) movers.Remove(collider);
    }

    /// <summary>Drops the collider's pairs; the far side of each announced pair hears an exit after the next step.</summary>
    public void Forget(Collider collider)
    {
        pairs.Forget(collider);
        KinematicContacts.Forget(collider);
    }

    public void Run()
    {
        Detect();
        pairs.Dispatch(static (self, other, _, phase) => ContactRouter.Trigger(self, other, phase));
    }

    /// <summary>Finds this step's overlapping pairs without raising anything.</summary>
    public void Detect()
    {
        pairs.BeginStep();
        KinematicContacts.BeginStep();
        foreach (var mover in movers)
        {
            mover.RefreshPose();
            MovingGrid.Update(mover.GridSlot);
        }
        foreach (var mover in movers)
        {
            var kinematic = IsKinematicSolid(mover);
            TriggerStatics.Query(mover.WorldBounds, candidates);
            foreach (var slot in candidates) Meet(mover, TriggerStatics.ColliderAt(slot)!, kinematic);
            // Solid contacts count from a skin apart: a kinematic body pushing a dynamic one leaves them just touching.
            var reach = Grown(mover.WorldBounds);
            if (mover.IsTrigger || kinematic)
            {
                SolidStatics.Query(reach, candidates);
                foreach (var slot in candidates) Meet(mover, SolidStatics.ColliderAt(slot)!, kinematic);
            }
            MovingGrid.Query(reach, candidates);
            foreach (var slot in candidates)
            {
                var other = MovingGrid.ColliderAt(slot)!;
                // Each pair is met from its side with the lower id; parts of one body never meet.
                if (other.Id <= mover.Id || mover.Attached is not null && mover.Attached == other.Attached) continue;
                Meet(mover, other, (kinematic || IsKinematicSolid(other)) && mover is not CharacterCollider && other is not CharacterCollider);
            }
        }
    }

    /// <summary>A trigger on either side makes a trigger pair; otherwise two solids touch when <paramref name="solidContact"/> says they may.</summary>
    void Meet(Collider mover, Collider other, bool solidContact)
    {
        if (mover.IsTrigger || other.IsTrigger)
        {
            if (Touch(mover, other)) pairs.Record(mover, other);
        }
        else if (solidContact) RecordIfTouching(mover, other);
    }

    /// <summary>
    /// A kinematic body's collider is moved by its transform, so the simulation never reports what it touches; its
    /// solid contacts, with anything but a character (whose moves report their own), are ours.
    /// </summary>
    public static bool IsKinematicSolid(Collider collider) => collider.Attached is { IsKinematic: true } && !collider.IsTrigger;

    static JBoundingBox Grown(in JBoundingBox box) => new(box.Min - new JVector(SolidContactSkin), box.Max + new JVector(SolidContactSkin));

    void RecordIfTouching(Collider a, Collider b)
    {
        var shapeA = a.Shape!.OriginalShape;
        var shapeB = b.Shape!.OriginalShape;
        var orientationA = a.WorldRotation.ToJitter();
        var orientationB = b.WorldRotation.ToJitter();
        JVector positionA = a.WorldCenter;
        JVector positionB = b.WorldCenter;
        if (!NarrowPhase.Collision(shapeA, shapeB, orientationA, orientationB, positionA, positionB, out var onA, out var onB, out var normal, out var penetration)
            || penetration < -SolidContactSkin) return;
        // The normal points from a toward b.
        KinematicContacts.Record(a, b, null, ((Vector3)onA + onB) * 0.5f, -(Vector3)normal);
    }

    /// <summary>
    /// The exact test on the bare shapes at their world poses: closed forms for a sphere against a sphere or a box
    /// (the tool tip against a hair piece), the general convex test otherwise.
    /// </summary>
    public static bool Touch(Collider a, Collider b)
    {
        var shapeA = a.Shape!.OriginalShape;
        var shapeB = b.Shape!.OriginalShape;
        if (shapeA is SphereShape sphereA) return SphereTouches(a.WorldCenter, sphereA.Radius, b);
        if (shapeB is SphereShape sphereB) return SphereTouches(b.WorldCenter, sphereB.Radius, a);
        var orientationA = a.WorldRotation.ToJitter();
        var orientationB = b.WorldRotation.ToJitter();
        JVector positionA = a.WorldCenter;
        JVector positionB = b.WorldCenter;
        return NarrowPhase.Overlap(shapeA, shapeB, orientationA, orientationB, positionA, positionB);
    }

    /// <summary>Whether the sphere at <paramref name="center"/> overlaps <paramref name="other"/> at its last pose.</summary>
    public static bool SphereTouches(Vector3 center, float radius, Collider other)
    {
        switch (other.Shape!.OriginalShape)
        {
            case SphereShape sphere:
                var reach = radius + sphere.Radius;
                return Vector3.DistanceSquared(center, other.WorldCenter) <= reach * reach;
            case BoxShape box:
                var local = Vector3.Transform(center - other.WorldCenter, Quaternion.Conjugate(other.WorldRotation));
                var half = (Vector3)box.Size * 0.5f;
                return Vector3.DistanceSquared(local, Vector3.Clamp(local, -half, half)) <= radius * radius;
            case var shape:
                var sphereShape = new SphereSupport(radius);
                var orientation = other.WorldRotation.ToJitter();
                JVector position = center;
                JVector otherPosition = other.WorldCenter;
                return NarrowPhase.Overlap(sphereShape, shape, JQuaternion.Identity, orientation, position, otherPosition);
        }
    }
}
