using System.Numerics;
using Chairside.Platform.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

public sealed partial class PhysicsWorld
{
    internal void Add(Collider collider)
    {
        if (collider.World == this) return;
        collider.World = this;
        collider.Id = nextColliderId++;
        collider.CachedTransform = collider.Transform;
        Attach(collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider.World != this) return;
        Detach(collider);
        triggers.Forget(collider);
        ForgetBodyContacts(collider);
        collider.World = null;
    }

    /// <summary>Rebuilds a collider's shape after its size, centre or trigger flag changed.</summary>
    internal void Rebuild(Collider collider)
    {
        if (collider.World != this) return;
        Detach(collider);
        Attach(collider);
    }

    internal void Add(RigidBody body)
    {
        EnsureBody(body);
        foreach (var collider in body.GetComponentsInChildren<Collider>())
            if (collider.World == this && collider.Attached != body && FindHostBody(collider) == body)
                Rebuild(collider);
    }

    internal void Remove(RigidBody body)
    {
        if (body.Body is null) return;
        var attached = body.Colliders.ToArray();
        foreach (var collider in attached) Detach(collider);
        body.KeepVelocities();
        world.Remove(body.Body);
        body.Body = null;
        bodies.Remove(body);
        // Colliders that stay enabled fall back to static (or to a body further up); the others are leaving anyway.
        foreach (var collider in attached)
            if (collider.IsActiveAndEnabled) Attach(collider);
    }

    void EnsureBody(RigidBody body)
    {
        if (body.Body is not null) return;
        var jitterBody = CreateBody();
        jitterBody.Tag = body;
        body.Body = jitterBody;
        body.ApplySettings();
        jitterBody.Position = body.Transform.Position;
        jitterBody.Orientation = body.Transform.Rotation.ToJitter();
        body.RestoreVelocities();
        body.RefreshMass();
        body.WrittenVersion = body.Transform.Version;
        bodies.Add(body);
    }

    static RigidBody? FindHostBody(Collider collider)
    {
        if (collider is CharacterCollider) return null;
        for (var t = collider.CachedTransform; t is not null; t = t.Parent)
            // A body being disabled with its object is still enabled and active until its object's hooks are done;
            // only its own enable hook says it is in the world, so a collider after it cannot bring it back.
            if (t.SceneObject.GetComponent<RigidBody>() is { Enabled: true, IsEnabledCalled: true } body && t.SceneObject.ActiveInHierarchy) return body;
        return null;
    }

    void Attach(Collider collider)
    {
        var transform = collider.CachedTransform!;
        collider.SeenScale = transform.LossyScale;
        var raw = collider.CreateRawShape(collider.SeenScale);
        var host = FindHostBody(collider);
        if (host is null)
        {
            collider.Shape = new ColliderShape(raw, JVector.Zero, JMatrix.Identity, collider);
            if (collider.IsTrigger && collider is not CharacterCollider)
            {
                JoinOurPassOnly(collider);
                return;
            }
            var own = CreateBody();
            own.Tag = collider;
            own.MotionType = collider.IsMoving ? MotionType.Kinematic : MotionType.Static;
            own.Position = transform.TransformPoint(collider.Center);
            own.Orientation = transform.Rotation.ToJitter();
            own.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
            collider.Host = own;
        }
        else
        {
            EnsureBody(host);
            var bodyTransform = host.Transform;
            var toBody = Quaternion.Inverse(bodyTransform.Rotation);
            var offset = Vector3.Transform(transform.TransformPoint(collider.Center) - bodyTransform.Position, toBody);
            var rotation = toBody * transform.Rotation;
            collider.Shape = new ColliderShape(raw, offset, rotation.ToJitterMatrix(), collider);
            collider.Attached = host;
            collider.Host = host.Body;
            host.Colliders.Add(collider);
            if (collider.IsTrigger)
            {
                JoinOurPassOnly(collider);
                return;
            }
            host.Body!.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
            host.RefreshMass();
        }
        shapeOwners[collider.Shape.ShapeId] = collider;
        collider.RefreshPose();
        JoinPass(collider);
    }

    /// <summary>
    /// A trigger never pushes anything, so the simulation does not get its shape: its broad phase would pay for every
    /// trigger piece each step and then report nothing. Our pass and the queries find it through our grids.
    /// </summary>
    void JoinOurPassOnly(Collider collider)
    {
        collider.RefreshPose();
        JoinPass(collider);
    }

    /// <summary>
    /// Our pass takes the collider, and the grid queries make room for every collider the grids hold: a ray along the
    /// hair meets more pieces at some moment of play than ever before, and that moment must not grow a list.
    /// </summary>
    void JoinPass(Collider collider)
    {
        triggers.Add(collider);
        gridCandidates.EnsureCapacity(triggers.GridColliders);
        gridHits.EnsureCapacity(triggers.GridColliders);
    }

    void Detach(Collider collider)
    {
        if (collider.Shape is null) return;
        triggers.Remove(collider);
        shapeOwners.Remove(collider.Shape.ShapeId);
        if (collider.Attached is { } body)
        {
            body.Colliders.Remove(collider);
            if (body.Body is not null && collider.Shape.RigidBody is not null)
            {
                body.Body.RemoveShape(collider.Shape, MassInertiaUpdateMode.Preserve);
                body.RefreshMass();
            }
        }
        else if (collider.Host is not null) world.Remove(collider.Host);
        collider.Shape = null;
        collider.Host = null;
        collider.Attached = null;
    }
}
