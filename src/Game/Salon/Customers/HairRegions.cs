using System.Numerics;

namespace Chairside.Game.Salon.Customers;

/// <summary>Which head-space directions (unit, face toward +Z) each <see cref="HairRegion"/> covers.</summary>
public static class HairRegions
{
    public static bool Contains(HairRegion region, Vector3 d) => region switch
    {
        HairRegion.Upper => IsScalp(d) && IsTop(d, 0.58f),
        HairRegion.Side => IsScalp(d) && !IsTop(d, 0.58f),
        HairRegion.LongTop => IsScalp(d) && IsTop(d, 0.5f),
        HairRegion.LongFall => IsScalp(d) && !IsTop(d, 0.5f),
        HairRegion.Beard => IsBeard(d),
        HairRegion.Mustache => IsMustache(d),
        _ => false,
    };

    /// <summary>Above the hairline: high on the forehead, just above the ears at the sides, low at the nape.</summary>
    public static bool IsScalp(Vector3 d) => d.Y > Hairline(d.Z);

    /// <summary>The height (Y of a unit direction) of the hairline where the direction's forward part is <paramref name="forward"/>.</summary>
    public static float Hairline(float forward) => 0.14f + 0.30f * MathF.Max(forward, 0f) - 0.62f * MathF.Max(-forward, 0f);

    static bool IsTop(Vector3 d, float line) => d.Y > line - 0.4f * MathF.Max(d.Z, 0f);

    static bool IsMustache(Vector3 d) => MathF.Abs(d.X) < 0.42f && d.Y is > -0.45f and < -0.30f && d.Z > 0.78f;

    static bool IsBeard(Vector3 d)
    {
        var aroundMouth = MathF.Abs(d.X) < 0.40f && d.Y is > -0.64f and < -0.28f && d.Z > 0.7f;
        if (aroundMouth) return false;
        var jaw = d.Y < -0.22f && d.Z > -0.35f;
        var sideburn = d.Y is >= -0.22f and < 0.16f && MathF.Abs(d.X) > 0.7f && d.Z is > 0.16f and < 0.62f;
        return jaw || sideburn;
    }
}
