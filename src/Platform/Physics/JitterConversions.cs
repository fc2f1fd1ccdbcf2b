using System.Numerics;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>Quaternion and matrix conversions to the physics library (vectors convert implicitly).</summary>
static class JitterConversions
{
    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static JMatrix ToJitterMatrix(this Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJitter());
}
