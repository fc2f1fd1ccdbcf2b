using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chairside.Platform.Physics;

/// <summary>A sphere for the convex tests, as a struct so that queries allocate no shape.</summary>
readonly struct SphereSupport(float radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        var length = direction.Length();
        result = length > 1e-12f ? direction * (radius / length) : new JVector(radius, 0, 0);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
