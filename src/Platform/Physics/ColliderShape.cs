using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>The shape a collider puts into the physics world, placed relative to its host body, knowing its collider.</summary>
sealed class ColliderShape(RigidBodyShape raw, JVector offset, JMatrix rotation, Collider owner) : TransformedShape(raw, offset, rotation)
{
    public Collider Owner { get; } = owner;
}
