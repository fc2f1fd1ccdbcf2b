using System.Numerics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Shapes;

/// <summary>
/// Writes smooth curved surfaces into a <see cref="MeshBuilder"/>, so that one mesh can hold a whole part of a
/// person or a prop (a head with its ears and nose, a neck with both hands) and draw as one renderer.
/// </summary>
/// <remarks>
/// Every surface is a grid over (u, v) in 0..1 with u running around. Normals are taken from the grid itself
/// and turned away from an interior point given per grid point, which also stands in where the grid closes to
/// a pole.
/// </remarks>
public static class SurfaceWriter
{
    const float Step = 1e-3f;

    public delegate Vector3 SurfacePoint(float u, float v);

    public static void AddGrid(MeshBuilder builder, int around, int along, SurfacePoint point, SurfacePoint interior,
        Func<float, float, Color>? color = null)
    {
        var first = builder.VertexCount;
        for (var j = 0; j <= along; j++)
            for (var i = 0; i <= around; i++)
            {
                float u = (float)i / around, v = (float)j / along;
                var p = point(u, v);
                var normal = NormalAt(point, u, v, p - interior(u, v));
                builder.AddVertex(p, normal, new Vector2(u, v), color?.Invoke(u, v) ?? Color.White);
            }
        var row = around + 1;
        for (var j = 0; j < along; j++)
            for (var i = 0; i < around; i++)
            {
                var a = first + j * row + i;
                builder.AddQuad(a, a + 1, a + row + 1, a + row);
            }
    }

    /// <summary>An ellipsoid with the given half-axes, turned by <paramref name="rotation"/>.</summary>
    public static void AddEllipsoid(MeshBuilder builder, Vector3 center, Vector3 radii, Quaternion rotation, int around, int rings,
        Color? color = null)
    {
        AddGrid(builder, around, rings,
            (u, v) => center + Vector3.Transform(Spherical(u, v) * radii, rotation),
            (_, _) => center,
            color is { } c ? (_, _) => c : null);
    }

    /// <summary>
    /// A body of revolution around the Y axis through <paramref name="origin"/>: the profile lists (radius, height)
    /// from top to bottom; <paramref name="squash"/> scales the X and Z radii to make it oval.
    /// </summary>
    public static void AddLathe(MeshBuilder builder, IReadOnlyList<Vector2> profile, int around, Vector3 origin, Vector2 squash,
        Color? color = null)
    {
        var last = profile.Count - 1;
        Vector2 At(float v)
        {
            var x = v * last;
            var i = Math.Min((int)x, last - 1);
            return Vector2.Lerp(profile[i], profile[i + 1], x - i);
        }
        AddGrid(builder, around, last * 2,
            (u, v) =>
            {
                var (radius, height) = (At(v).X, At(v).Y);
                var angle = u * MathF.Tau;
                return origin + new Vector3(MathF.Sin(angle) * radius * squash.X, height, MathF.Cos(angle) * radius * squash.Y);
            },
            (_, v) => origin + new Vector3(0, At(v).Y, 0),
            color is { } c ? (_, _) => c : null);
    }

    /// <summary>A tube along <paramref name="curve"/> (v from 0 to 1) whose oval section has the half-sizes <paramref name="section"/> gives.</summary>
    public static void AddTube(MeshBuilder builder, Func<float, Vector3> curve, Func<float, Vector2> section, Vector3 up, int around, int along,
        Color? color = null)
    {
        AddGrid(builder, around, along,
            (u, v) =>
            {
                var (center, side, normal) = Frame(curve, v, up);
                var size = section(v);
                var angle = u * MathF.Tau;
                return center + side * (MathF.Cos(angle) * size.X) + normal * (MathF.Sin(angle) * size.Y);
            },
            (_, v) => curve(v),
            color is { } c ? (_, _) => c : null);
    }

    /// <summary>A point of the unit sphere: u around from +Z toward +X, v from the top pole (0) to the bottom (1).</summary>
    public static Vector3 Spherical(float u, float v)
    {
        var polar = v * MathF.PI;
        var azimuth = u * MathF.Tau;
        return new Vector3(MathF.Sin(polar) * MathF.Sin(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Cos(azimuth));
    }

    static (Vector3 Center, Vector3 Side, Vector3 Normal) Frame(Func<float, Vector3> curve, float v, Vector3 up)
    {
        var center = curve(v);
        var tangent = curve(Math.Min(1f, v + Step)) - curve(Math.Max(0f, v - Step));
        tangent = tangent.LengthSquared() < 1e-12f ? Vector3.UnitX : Vector3.Normalize(tangent);
        var normal = Vector3.Normalize(up - tangent * Vector3.Dot(up, tangent));
        return (center, Vector3.Cross(normal, tangent), normal);
    }

    static Vector3 NormalAt(SurfacePoint point, float u, float v, Vector3 outward)
    {
        var du = point(u + Step, v) - point(u - Step, v);
        var dv = point(u, Math.Min(1f, v + Step)) - point(u, Math.Max(0f, v - Step));
        var normal = Vector3.Cross(du, dv);
        if (normal.LengthSquared() < 1e-14f) return outward.LengthSquared() < 1e-14f ? Vector3.UnitY : outward;
        return Vector3.Dot(normal, outward) < 0f ? -normal : normal;
    }
}
