using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Chairside.Platform.Physics;

/// <summary>A box collider; <see cref="Size"/> is its full extent along the object's local axes.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set { size = value; MarkShapeChanged(); }
    }

    internal override RigidBodyShape CreateRawShape(Vector3 scale) =>
        new BoxShape(Vector3.Max(Vector3.Abs(size * scale), new Vector3(ShapeSizes.Minimum)));
}
