using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Chairside.Platform.Physics;

/// <summary>How authored sizes and world scale become physics shapes; degenerate sizes are kept just above zero.</summary>
static class ShapeSizes
{
    public const float Minimum = 1e-5f;

    public static float SphereRadius(float radius, Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        return MathF.Max(MathF.Abs(radius) * MathF.Max(s.X, MathF.Max(s.Y, s.Z)), Minimum);
    }

    /// <summary>A Y-axis capsule; the radius follows the wider of X and Z scale, the height the Y scale.</summary>
    public static CapsuleShape Capsule(float radius, float height, Vector3 scale)
    {
        var r = MathF.Max(MathF.Abs(radius) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)), Minimum);
        var h = MathF.Abs(height * scale.Y);
        return new CapsuleShape(r, MathF.Max(h - 2f * r, Minimum));
    }
}
