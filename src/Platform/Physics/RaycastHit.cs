using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Physics;

/// <summary>Where a ray or sphere cast met a collider. <see cref="Normal"/> faces back toward the caster.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Transform Transform => Collider.Transform;
    public RigidBody? RigidBody => Collider.AttachedRigidBody;
}
