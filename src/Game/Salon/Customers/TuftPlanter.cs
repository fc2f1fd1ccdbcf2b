using Chairside.Game.Modules;
using System.Collections.Concurrent;
using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Salon.Customers;

/// <summary>One tuft's root on the skin and the pose it grows in, in head space.</summary>
public readonly record struct TuftRoot(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector3 Direction);

/// <summary>
/// Spreads tufts evenly over a region of the head: a spiral of directions as dense as the style asks, kept where
/// the region lies, each rooted a little into the skin and combed the style's way.
/// </summary>
public static class TuftPlanter
{
    /// <summary>The head's whole surface in cm², measured once from a fine grid of its shape.</summary>
    public static float SurfaceAreaCm2(HeadShape head) => areas.Value.GetOrAdd(head, Measure);

    static readonly RunStatic<ConcurrentDictionary<HeadShape, float>> areas = new(() => new());

    static float Measure(HeadShape head)
    {
        const int around = 96, along = 64;
        var area = 0.0;
        for (var j = 0; j < along; j++)
            for (var i = 0; i < around; i++)
            {
                float u0 = (float)i / around, u1 = (float)(i + 1) / around, v0 = (float)j / along, v1 = (float)(j + 1) / along;
                var a = head.Point(u0, v0);
                var b = head.Point(u1, v0);
                var c = head.Point(u1, v1);
                var d = head.Point(u0, v1);
                area += Vector3.Cross(b - a, c - a).Length() / 2 + Vector3.Cross(c - a, d - a).Length() / 2;
            }
        return (float)(area * 10_000);
    }

    public static List<TuftRoot> Plant(HeadShape head, TuftStyle style, int seed)
    {
        var random = GameRandom.Private(seed);
        var total = (int)MathF.Round(SurfaceAreaCm2(head) * style.Density);
        var roots = new List<TuftRoot>();
        foreach (var direction in Directions(d => HairRegions.Contains(style.Region, d), total))
            roots.Add(Root(head, style, direction, random));
        return roots;
    }

    static TuftRoot Root(HeadShape head, TuftStyle style, Vector3 direction, Random random)
    {
        var normal = head.NormalToward(direction);
        var growth = style.Growth?.Invoke(direction) ?? (float)random.NextDouble();
        var jitter = 0.85f + 0.3f * (float)random.NextDouble();
        var length = (style.Length.Min + (style.Length.Max - style.Length.Min) * growth) * jitter;
        var flow = style.Flow(direction) + RandomUnit(random) * 0.15f;
        var along = flow - normal * Vector3.Dot(flow, normal);
        var comb = Vector3.Normalize((along.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(along)) + normal * style.Lift);
        var rotation = Lean(comb, normal, (float)(random.NextDouble() * MathF.Tau));
        var width = style.Width * (0.85f + 0.3f * (float)random.NextDouble());
        var position = head.Toward(direction) - normal * 0.003f;
        return new TuftRoot(position, rotation, new Vector3(width, length, width * style.Flatness), direction);
    }

    /// <summary>Turns the tuft's +Y onto <paramref name="comb"/> with its flat side lying along the skin and its bend toward it.</summary>
    static Quaternion Lean(Vector3 comb, Vector3 normal, float twist)
    {
        // Right is chosen so that the mesh's bend toward +Z curls the tip onto the skin, not away from it.
        var flat = Vector3.Cross(normal, comb);
        if (flat.LengthSquared() < 1e-6f) flat = Vector3.Cross(comb, new Vector3(MathF.Cos(twist), 0, MathF.Sin(twist)));
        var right = Vector3.Normalize(flat);
        var forward = Vector3.Normalize(Vector3.Cross(right, comb));
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            comb.X, comb.Y, comb.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    static Vector3 RandomUnit(Random random) =>
        new((float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1);

    /// <summary>Unit directions spread evenly over the sphere (a golden-angle spiral of <paramref name="total"/>), kept where <paramref name="inRegion"/> holds.</summary>
    public static IEnumerable<Vector3> Directions(Func<Vector3, bool> inRegion, int total)
    {
        var golden = MathF.PI * (3f - MathF.Sqrt(5f));
        for (var i = 0; i < total; i++)
        {
            var y = 1f - 2f * (i + 0.5f) / total;
            var ring = MathF.Sqrt(1f - y * y);
            var direction = new Vector3(ring * MathF.Sin(golden * i), y, ring * MathF.Cos(golden * i));
            if (inRegion(direction)) yield return direction;
        }
    }
}
