using System.Numerics;

namespace Chairside.Game.Salon.HandTools.Icons;

/// <summary>Signed distances to simple shapes in icon space (0..1, y down): negative inside, positive outside.</summary>
public static class IconShapes
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>A rectangle of half-size <paramref name="half"/> with corners rounded by <paramref name="corner"/>, turned by <paramref name="degrees"/>.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float corner, float degrees)
    {
        var local = Rotate(p - centre, -degrees);
        var q = Vector2.Abs(local) - half + new Vector2(corner);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
    }

    /// <summary>A stroke from <paramref name="a"/> to <paramref name="b"/> with round ends, <paramref name="radius"/> thick on each side.</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    /// <summary>A drop hanging from its tip at <paramref name="tip"/>, round at the bottom.</summary>
    public static float Drop(Vector2 p, Vector2 tip, float radius)
    {
        var centre = tip + new Vector2(0, radius * 2f);
        var round = Circle(p, centre, radius);
        // The sides run from the tip to the circle's tangent points: an upward cone that the circle closes.
        var local = p - tip;
        var slope = new Vector2(0.5f, 0.866f);
        var cone = MathF.Max(Vector2.Dot(new Vector2(MathF.Abs(local.X), local.Y), new Vector2(slope.Y, -slope.X)), local.Y - radius * 2f);
        return MathF.Min(round, MathF.Max(cone, -local.Y));
    }

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
