using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Chairside.Platform.Physics;

/// <summary>A collider shaped as a capsule standing along the object's local Y axis; <see cref="Height"/> includes both caps.</summary>
public abstract class CapsuleVolume : Collider
{
    float radius = 0.5f;
    float height = 2f;

    public float Radius
    {
        get => radius;
        set { radius = value; MarkShapeChanged(); }
    }

    public float Height
    {
        get => height;
        set { height = value; MarkShapeChanged(); }
    }

    internal override RigidBodyShape CreateRawShape(Vector3 scale) => ShapeSizes.Capsule(radius, height, scale);
}
