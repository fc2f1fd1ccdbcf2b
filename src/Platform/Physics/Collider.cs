using System.Numerics;
using Chairside.Platform.Core;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Chairside.Platform.Physics;

/// <summary>
/// A solid or trigger volume on a scene object, on the object's layer. It moves with the nearest enabled
/// <see cref="RigidBody"/> on the object or a parent; without one it is static and follows its transform.
/// </summary>
/// <remarks>
/// Sizes are in the object's local units and scale with its world scale. A collider joins the physics world when
/// enabled and leaves it when disabled; a collider that leaves while inside a trigger makes the trigger side hear an
/// exit after the next fixed step, and nobody hears the departed collider again.
/// </remarks>
public abstract class Collider : Component
{
    Vector3 center;
    bool isTrigger;

    /// <summary>The volume's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; MarkShapeChanged(); }
    }

    /// <summary>
    /// A trigger reports overlaps to <see cref="ITriggerHandler"/>s and never pushes anything; it adds nothing to its
    /// body's mass or inertia, because only our grids hold it, never the simulation.
    /// </summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            MarkShapeChanged();
        }
    }

    public int Layer => SceneObject.Layer;

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public RigidBody? AttachedRigidBody => Attached;

    /// <summary>The world-space box around the volume as of the last fixed step (or since it joined).</summary>
    public (Vector3 Min, Vector3 Max) Bounds => (WorldBounds.Min, WorldBounds.Max);

    internal PhysicsWorld? World;
    internal int Id;
    internal ColliderGrid? Grid;
    internal int GridSlot = -1;
    internal ColliderShape? Shape;
    internal JBody? Host;
    internal RigidBody? Attached;
    internal Transform? CachedTransform;
    internal int SeenVersion = -1;
    internal Vector3 SeenScale;
    internal Vector3 WorldCenter;
    internal Quaternion WorldRotation = Quaternion.Identity;
    internal JBoundingBox WorldBounds;

    /// <summary>Rigid-body colliders and character colliders move; the trigger pass tests only pairs with a mover.</summary>
    internal virtual bool IsMoving => Attached is not null;

    /// <summary>The bare shape of this collider at world scale <paramref name="scale"/>, centred on its own origin.</summary>
    internal abstract RigidBodyShape CreateRawShape(Vector3 scale);

    protected void MarkShapeChanged() => World?.Rebuild(this);

    /// <summary>Recomputes the cached world pose and box from the transform.</summary>
    internal void RefreshPose()
    {
        var t = CachedTransform!;
        WorldRotation = t.Rotation;
        WorldCenter = t.TransformPoint(center);
        SeenVersion = t.Version;
        var raw = Shape!.OriginalShape;
        JVector position = WorldCenter;
        var orientation = WorldRotation.ToJitter();
        raw.CalculateBoundingBox(orientation, position, out WorldBounds);
    }

    protected override void OnEnabled() => Runtime.GetSystem<PhysicsWorld>().Add(this);

    protected override void OnDisabled() => World?.Remove(this);
}
