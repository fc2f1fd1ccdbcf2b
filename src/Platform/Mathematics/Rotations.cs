using System.Numerics;

namespace Chairside.Platform.Mathematics;

/// <summary>Rotations built from directions rather than angles.</summary>
public static class Rotations
{
    /// <summary>
    /// The shortest rotation that turns direction <paramref name="from"/> onto direction <paramref name="to"/>
    /// (neither needs unit length). Opposite directions turn half a turn about an axis square to <paramref name="from"/>;
    /// a zero direction gives no rotation.
    /// </summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < 1e-12f || to.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var f = Vector3.Normalize(from);
        var t = Vector3.Normalize(to);
        var cos = Vector3.Dot(f, t);
        if (cos < -0.999999f)
        {
            var axis = Vector3.Cross(MathF.Abs(f.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY, f);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var cross = Vector3.Cross(f, t);
        return Quaternion.Normalize(new Quaternion(cross, 1f + cos));
    }
}
