/*
 * Builds round meshes from rings of vertices around the Y axis, each call filling its own
 * MeshBuilder. Spheres and capsules differ only in the polar angle and height they give AddRings
 * for each ring, while a cylinder joins two rims itself and closes them with AddCap. Every ring
 * repeats its first position at the end, because the texture's u is 0 on one side of that seam and
 * 1 on the other. Winding is left to the builder, which turns each triangle to match its vertex
 * normals.
 */
using System.Numerics;

namespace Chairside.Platform.Rendering;

public static partial class PrimitiveMeshes
{
    /// <summary>A sphere 1 across of <paramref name="segments"/> around and <paramref name="rings"/> from pole to pole.</summary>
    public static Mesh CreateSphere(int segments, int rings)
    {
        RequireDetail(segments, 3, rings, 2);
        var builder = new MeshBuilder();
        AddRings(builder, segments, rings, 0.5f, ring => (MathF.PI * ring / rings, 0f));
        return builder.Build("Sphere");
    }

    /// <summary>A cylinder 1 across and 2 tall along Y, with smooth sides and flat caps.</summary>
    public static Mesh CreateCylinder(int segments)
    {
        // A cylinder has no rings to choose, so 1 and 1 make that half of the check pass.
        RequireDetail(segments, 3, 1, 1);
        var builder = new MeshBuilder();
        var bottom = new int[segments + 1];
        var top = new int[segments + 1];
        for (var s = 0; s <= segments; s++)
        {
            var around = Around(s, segments);
            bottom[s] = builder.AddVertex(around * 0.5f - Vector3.UnitY, around, new Vector2((float)s / segments, 1));
            top[s] = builder.AddVertex(around * 0.5f + Vector3.UnitY, around, new Vector2((float)s / segments, 0));
        }
        for (var s = 0; s < segments; s++) builder.AddQuad(bottom[s], top[s], top[s + 1], bottom[s + 1]);
        // The caps add their own rim vertices, since sharing the side's outward normals would
        // shade the edge as if it were rounded.
        AddCap(builder, segments, 1f, Vector3.UnitY);
        AddCap(builder, segments, -1f, -Vector3.UnitY);
        return builder.Build("Cylinder");
    }

    /// <summary>A capsule 1 across and 2 tall along Y: a cylinder of height 1 between two half spheres.</summary>
    public static Mesh CreateCapsule(int segments, int ringsPerCap)
    {
        RequireDetail(segments, 3, ringsPerCap, 1);
        var builder = new MeshBuilder();
        // Rings run from the top pole down; the upper half sphere sits 0.5 up, the lower 0.5 down.
        var rings = ringsPerCap * 2 + 1;
        AddRings(builder, segments, rings, 0.5f, ring =>
        {
            // With 3 rings per cap, rings 0 to 3 go from 0° to 90° at +0.5 and rings 4 to 7 from
            // 90° to 180° at -0.5. The equator thus appears twice, and the quads between rings 3
            // and 4 form the straight side.
            if (ring <= ringsPerCap) return (MathF.PI / 2f * ring / ringsPerCap, 0.5f);
            var below = ring - ringsPerCap - 1;
            return (MathF.PI / 2f + MathF.PI / 2f * below / ringsPerCap, -0.5f);
        });
        return builder.Build("Capsule");
    }

    /// <summary>Latitude rings from the top pole down; <paramref name="ringAt"/> gives each ring's polar angle and height offset.</summary>
    static void AddRings(MeshBuilder builder, int segments, int rings, float radius, Func<int, (float Polar, float Offset)> ringAt)
    {
        var previous = new int[segments + 1];
        var current = new int[segments + 1];
        for (var ring = 0; ring <= rings; ring++)
        {
            var (polar, offset) = ringAt(ring);
            for (var s = 0; s <= segments; s++)
            {
                var normal = Around(s, segments) * MathF.Sin(polar) + Vector3.UnitY * MathF.Cos(polar);
                current[s] = builder.AddVertex(normal * radius + Vector3.UnitY * offset, normal, new Vector2((float)s / segments, (float)ring / rings));
            }
            // Ring 0 has nothing above it to join. At the poles one triangle of each quad
            // collapses, and the builder drops it.
            if (ring > 0)
                for (var s = 0; s < segments; s++) builder.AddQuad(previous[s], current[s], current[s + 1], previous[s + 1]);
            (previous, current) = (current, previous);
        }
    }

    static void AddCap(MeshBuilder builder, int segments, float height, Vector3 normal)
    {
        var center = builder.AddVertex(Vector3.UnitY * height, normal, new Vector2(0.5f, 0.5f));
        var rim = new int[segments + 1];
        for (var s = 0; s <= segments; s++)
        {
            var around = Around(s, segments);
            rim[s] = builder.AddVertex(around * 0.5f + Vector3.UnitY * height, normal, new Vector2(0.5f + around.X / 2f, 0.5f + around.Z / 2f));
        }
        for (var s = 0; s < segments; s++) builder.AddTriangle(center, rim[s], rim[s + 1]);
    }

    /// <summary>
    /// Unit direction in the XZ plane, from +X towards +Z: of 12 segments, segment 3 points along
    /// +Z.
    /// </summary>
    static Vector3 Around(int segment, int segments)
    {
        var angle = 2f * MathF.PI * segment / segments;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
    }

    static void RequireDetail(int segments, int minSegments, int rings, int minRings)
    {
        if (segments < minSegments || rings < minRings)
            throw new ArgumentOutOfRangeException(nameof(segments), $"A round mesh needs at least {minSegments} segments and {minRings} rings; got {segments} and {rings}.");
    }
}
