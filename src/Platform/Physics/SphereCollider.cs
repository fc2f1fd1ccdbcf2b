using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Chairside.Platform.Physics;

/// <summary>A sphere collider; its radius scales with the largest axis of the object's world scale.</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; MarkShapeChanged(); }
    }

    internal override RigidBodyShape CreateRawShape(Vector3 scale) => new SphereShape(ShapeSizes.SphereRadius(radius, scale));
}
