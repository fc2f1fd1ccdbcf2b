using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Physics;

/// <summary>A solid contact as one side sees it: the other collider, its body, and the contact points.</summary>
public sealed class Collision(Collider thisCollider, Collider other, IReadOnlyList<ContactPoint> contacts, Vector3 relativeVelocity)
{
    /// <summary>The receiver's own collider that was touched.</summary>
    public Collider ThisCollider { get; } = thisCollider;

    /// <summary>The collider on the other side.</summary>
    public Collider Collider { get; } = other;

    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
    public RigidBody? RigidBody => Collider.AttachedRigidBody;

    /// <summary>Empty on exit.</summary>
    public IReadOnlyList<ContactPoint> Contacts { get; } = contacts;

    /// <summary>The other side's velocity minus the receiver's, at the time of the contact.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;
}
