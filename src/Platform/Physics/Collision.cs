using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Physics;

/// <summary>A solid contact as one side sees it: the other collider, its body, and the contact points.</summary>
/// <remarks>It never changes afterwards, unless the game opted into <see cref="PhysicsWorld.ReusesCollisions"/>.</remarks>
public sealed class Collision(Collider thisCollider, Collider other, IReadOnlyList<ContactPoint> contacts, Vector3 relativeVelocity)
{
    /// <summary>The receiver's own collider that was touched.</summary>
    public Collider ThisCollider { get; private set; } = thisCollider;

    /// <summary>The collider on the other side.</summary>
    public Collider Collider { get; private set; } = other;

    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
    public RigidBody? RigidBody => Collider.AttachedRigidBody;

    /// <summary>Empty on exit.</summary>
    public IReadOnlyList<ContactPoint> Contacts { get; private set; } = contacts;

    /// <summary>The other side's velocity minus the receiver's, at the time of the contact.</summary>
    public Vector3 RelativeVelocity { get; private set; } = relativeVelocity;

    internal Collision Refill(Collider thisCollider, Collider other, IReadOnlyList<ContactPoint> contacts, Vector3 relativeVelocity)
    {
        (ThisCollider, Collider, Contacts, RelativeVelocity) = (thisCollider, other, contacts, relativeVelocity);
        return this;
    }
}
