/*
 * Checks the geometry of the built-in meshes and the index validation in the Mesh constructor.
 * Winding is tested in two independent ways: against the stored normals for all six shapes, and
 * against the direction from the origin for the closed ones. The second would catch normals and
 * winding that are both flipped, which agree with each other and pass the first.
 */
using System.Numerics;
using Chairside.Platform.Rendering;

namespace Chairside.Platform.Tests.Rendering;

public class PrimitiveMeshTests
{
    /// <summary>
    /// The vector is the reach from the origin along each axis, so the cylinder and capsule are 2
    /// high and the plane is 10 by 10 with no thickness.
    /// </summary>
    public static TheoryData<string, Mesh, Vector3> Shapes => new()
    {
        { "box", PrimitiveMeshes.Box, new Vector3(0.5f, 0.5f, 0.5f) },
        { "sphere", PrimitiveMeshes.Sphere, new Vector3(0.5f, 0.5f, 0.5f) },
        { "cylinder", PrimitiveMeshes.Cylinder, new Vector3(0.5f, 1f, 0.5f) },
        { "capsule", PrimitiveMeshes.Capsule, new Vector3(0.5f, 1f, 0.5f) },
        { "plane", PrimitiveMeshes.Plane, new Vector3(5f, 0f, 5f) },
        { "quad", PrimitiveMeshes.Quad, new Vector3(0.5f, 0.5f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_is_wound_to_face_outward_and_the_shape_has_its_documented_size(string shape, Mesh mesh, Vector3 halfExtent)
    {
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var indices = mesh.Indices;
        Assert.True(mesh.TriangleCount > 0, shape);
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
            var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            // Only the sign matters, so neither vector is normalised. A triangle with no area
            // gives 0 and fails as well.
            Assert.True(Vector3.Dot(cross, normals[a] + normals[b] + normals[c]) > 0, $"{shape} triangle {t / 3} faces inward");
        }
        var max = Vector3.Zero;
        foreach (var p in positions) max = Vector3.Max(max, Vector3.Abs(p));
        Assert.True(Vector3.Distance(halfExtent, max) < 1e-4f, $"{shape} reaches {max}, expected {halfExtent}");
    }

    [Fact]
    public void Closed_shapes_face_away_from_their_centre_and_stay_low_poly()
    {
        foreach (var mesh in new[] { PrimitiveMeshes.Box, PrimitiveMeshes.Sphere, PrimitiveMeshes.Cylinder, PrimitiveMeshes.Capsule })
        {
            var positions = mesh.Positions;
            var indices = mesh.Indices;
            for (var t = 0; t < indices.Length; t += 3)
            {
                var (a, b, c) = (positions[indices[t]], positions[indices[t + 1]], positions[indices[t + 2]]);
                // The mean of the corners serves as the outward direction, which works only for
                // solids around the origin. The plane and quad are left out because their
                // triangles lie in a plane through it and would give 0.
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3f) > 0, $"{mesh.Name} triangle {t / 3} faces the centre");
            }
            Assert.True(mesh.TriangleCount <= 300, $"{mesh.Name} has {mesh.TriangleCount} triangles");
        }
    }

    [Fact]
    public void The_shared_primitives_are_one_mesh_each()
    {
        Assert.Same(PrimitiveMeshes.Box, PrimitiveMeshes.Box);
        Assert.NotSame(PrimitiveMeshes.Box, PrimitiveMeshes.CreateBox());
    }

    /// <summary>
    /// Two indices cannot form a triangle. In the second row the entry at position 2 is 3, while
    /// three vertices allow only 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, "not a whole number of triangles")]
    [InlineData(new[] { 0, 1, 3 }, "index 2 is 3")]
    public void A_mesh_with_bad_indices_is_refused_with_the_reason(int[] indices, string reason)
    {
        // Positions, normals and texture coordinates all have length 3, so the indices are the
        // only thing left to refuse.
        Vector3[] three = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var e = Assert.Throws<ArgumentException>(() => new Mesh("bad", three, three, new Vector2[3], indices));
        Assert.Contains(reason, e.Message);
        Assert.Contains("'bad'", e.Message);
    }
}
