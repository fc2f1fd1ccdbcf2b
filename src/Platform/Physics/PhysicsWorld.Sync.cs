/*
 * Carries poses between scene transforms and the simulation on either side of each world step.
 * Before the step, colliders whose transform version has changed are moved or rebuilt, kinematic
 * bodies are given a velocity toward their transforms, and dynamic bodies take teleports, pending
 * acceleration and drag. After it, dynamic poses go back to the transforms, and the version
 * recorded then lets the next step tell an outside change from its own write.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Filled while the grids are walked and emptied in the same sync, so rebuilding waits until
    /// both walks are over.
    /// </summary>
    readonly List<Collider> rescaled = [];

    void SyncBeforeStep(float dt)
    {
        SyncStaticColliders();
        SyncCharacterColliders();
        foreach (var body in bodies)
        {
            if (body.Body is null) continue;
            if (body.IsKinematic) AimKinematic(body, dt);
            else PrepareDynamic(body, dt);
        }
    }

    /// <summary>Static colliders follow their transforms; a changed scale needs a new shape.</summary>
    void SyncStaticColliders()
    {
        SyncStatics(triggers.SolidStatics);
        SyncStatics(triggers.TriggerStatics);
        foreach (var collider in rescaled) Rebuild(collider);
        rescaled.Clear();
    }

    void SyncStatics(ColliderGrid statics)
    {
        for (var i = 0; i < statics.Count; i++)
        {
            var collider = statics.ColliderAt(i);
            if (collider is null || collider.CachedTransform!.Version == collider.SeenVersion) continue;
            if (collider.CachedTransform.LossyScale != collider.SeenScale)
            {
                // Skips the pose refresh and grid update below; this collider is left to Rebuild.
                rescaled.Add(collider);
                continue;
            }
            if (collider.Host is null) collider.RefreshPose();
            else MoveOwnHost(collider);
            // Must follow the pose refresh, since the grid takes the collider's current box.
            statics.Update(i);
        }
    }

    void SyncCharacterColliders()
    {
        // Indexed, not enumerated: an enumerator through the read-only list is boxed on every fixed step.
        var movers = triggers.Movers;
        for (var i = 0; i < movers.Count; i++)
            if (movers[i] is CharacterCollider collider && collider.CachedTransform!.Version != collider.SeenVersion) MoveOwnHost(collider);
    }

    static void MoveOwnHost(Collider collider)
    {
        var transform = collider.CachedTransform!;
        var host = collider.Host!;
        // The host sits at the collider's centre, not at the object's origin.
        host.Position = transform.TransformPoint(collider.Center);
        host.Orientation = transform.Rotation.ToJitter();
        collider.RefreshPose();
    }

    /// <summary>
    /// A kinematic body gets the velocity that carries it to its transform over the step, so that dynamic bodies it
    /// meets are pushed with the right speed rather than teleported through.
    /// </summary>
    static void AimKinematic(RigidBody body, float dt)
    {
        var jitterBody = body.Body!;
        var target = body.Transform.Position;
        // Distance over time: a target 0.1 m away with a dt of 0.02 s gives 5 m/s. Requires a
        // non-zero dt.
        JVector velocity = (target - (Vector3)jitterBody.Position) / dt;
        jitterBody.Velocity = velocity;
        jitterBody.AngularVelocity = JVector.Zero;
        // Rotation is set at once, not swept, so turning gives the body no angular velocity.
        jitterBody.Orientation = body.Transform.Rotation.ToJitter();
        if (velocity.LengthSquared() > 0) jitterBody.SetActivationState(true);
    }

    static void PrepareDynamic(RigidBody body, float dt)
    {
        var jitterBody = body.Body!;
        var transform = body.Transform;
        // A version other than the one last written back means the transform was set from outside:
        // teleport, keeping velocity.
        if (transform.Version != body.WrittenVersion)
        {
            jitterBody.Position = transform.Position;
            jitterBody.Orientation = transform.Rotation.ToJitter();
            jitterBody.SetActivationState(true);
        }
        var velocity = (Vector3)jitterBody.Velocity;
        if (body.PendingAcceleration != Vector3.Zero)
        {
            velocity += body.PendingAcceleration * dt;
            // Cleared once used, so a force acts for one step only.
            body.PendingAcceleration = Vector3.Zero;
            jitterBody.SetActivationState(true);
        }
        // Dividing keeps the direction however large the drag: at drag 1 and dt 0.02, 10 m/s
        // becomes about 9.8.
        jitterBody.Velocity = velocity / (1f + body.Drag * dt);
        jitterBody.AngularVelocity = (Vector3)jitterBody.AngularVelocity / (1f + body.AngularDrag * dt);
    }

    void WriteBackAfterStep()
    {
        foreach (var body in bodies)
        {
            var jitterBody = body.Body;
            if (jitterBody is null) continue;
            var transform = body.Transform;
            // Snaps to the exact target, so integration error does not build up in the next
            // velocity.
            if (body.IsKinematic) jitterBody.Position = transform.Position;
            else
            {
                transform.Position = jitterBody.Position;
                transform.Rotation = jitterBody.Orientation.ToNumerics();
            }
            // Read after the pose writes, or they would look like a teleport next step.
            body.WrittenVersion = transform.Version;
        }
    }
}
