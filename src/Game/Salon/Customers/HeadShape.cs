using System.Numerics;
using Chairside.Game.Salon.Shapes;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The customer's head as a smooth deformed sphere in head space (metres, centre at the origin, face toward +Z):
/// a rounder cranium, a narrower jaw, a small chin. Hair is rooted on the same surface, so tufts sit on the skin.
/// </summary>
public sealed class HeadShape(Vector3 radii, float jawNarrowing, float chin)
{
    public static readonly HeadShape Man = new(new Vector3(0.080f, 0.108f, 0.094f), 0.30f, 0.012f);
    public static readonly HeadShape Woman = new(new Vector3(0.077f, 0.103f, 0.090f), 0.3f, 0.006f);

    public Vector3 Radii { get; } = radii;
    readonly float jawNarrowing = jawNarrowing;
    readonly float chin = chin;

    /// <summary>The surface point in direction (u, v) of <see cref="SurfaceWriter.Spherical"/>.</summary>
    public Vector3 Point(float u, float v) => Deform(SurfaceWriter.Spherical(u, v));

    /// <summary>The surface point toward a head-space direction (need not be unit length).</summary>
    public Vector3 Toward(Vector3 direction) => Deform(Vector3.Normalize(direction));

    /// <summary>The outward normal of the surface toward a direction, from the surface's own slope.</summary>
    public Vector3 NormalToward(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        var side = Vector3.Normalize(Vector3.Cross(MathF.Abs(d.Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY, d));
        var other = Vector3.Cross(d, side);
        const float e = 0.01f;
        var a = Toward(d + side * e) - Toward(d - side * e);
        var b = Toward(d + other * e) - Toward(d - other * e);
        var n = Vector3.Normalize(Vector3.Cross(a, b));
        return Vector3.Dot(n, d) < 0 ? -n : n;
    }

    Vector3 Deform(Vector3 d)
    {
        var p = d * Radii;
        var below = SmoothStep(-0.05f, -1f, d.Y);
        // Jaw and chin narrow toward the bottom; the back of the lower head tucks into the neck.
        p.X *= 1f - jawNarrowing * below;
        if (d.Z < 0) p.Z *= 1f - 0.38f * below;
        // A flatter face and a fuller crown.
        if (d.Z > 0) p.Z *= 1f - 0.06f * d.Z * d.Z * (1f - below);
        if (d.Y > 0) p.Y *= 1f + 0.04f * d.Y;
        var front = MathF.Max(d.Z, 0f);
        p.Z += chin * MathF.Exp(-Sq((d.Y + 0.8f) / 0.14f)) * front * front;
        // Cheekbones.
        p.X += 0.004f * MathF.Sign(d.X) * MathF.Exp(-Sq((d.Y + 0.12f) / 0.2f)) * MathF.Abs(d.X) * front;
        return p;
    }

    static float Sq(float x) => x * x;

    static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
