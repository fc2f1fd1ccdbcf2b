using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>
/// Triangle geometry made in code: positions, normals, texture coordinates, optional vertex colours and indices.
/// Immutable, so one mesh is shared by every renderer that shows the same shape (a renderer draws shared meshes in
/// one instanced batch).
/// </summary>
/// <remarks>
/// Triangles are clockwise seen from the side they face, the left-handed convention: <c>Vector3.Cross(b - a, c - a)</c>
/// points out of the surface. At most <see cref="MaximumVertexCount"/> vertices, so 16-bit indices always suffice.
/// </remarks>
public sealed class Mesh
{
    public const int MaximumVertexCount = ushort.MaxValue;

    readonly Vector3[] positions;
    readonly Vector3[] normals;
    readonly Vector2[] uvs;
    readonly Color[]? colors;
    readonly int[] indices;

    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices, Color[]? colors = null)
    {
        Name = name;
        if (positions.Length > MaximumVertexCount)
            throw new ArgumentException($"Mesh '{name}' has {positions.Length} vertices; at most {MaximumVertexCount} are allowed.");
        if (normals.Length != positions.Length || uvs.Length != positions.Length || (colors is not null && colors.Length != positions.Length))
            throw new ArgumentException($"Mesh '{name}': normals, uvs and colours must have one entry per position ({positions.Length}).");
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{name}' has {indices.Length} indices, which is not a whole number of triangles.");
        for (var i = 0; i < indices.Length; i++)
            if ((uint)indices[i] >= (uint)positions.Length)
                throw new ArgumentException($"Mesh '{name}': index {i} is {indices[i]}, outside the {positions.Length} vertices.");
        this.positions = positions;
        this.normals = normals;
        this.uvs = uvs;
        this.indices = indices;
        this.colors = colors;
        (BoundsCenter, BoundsRadius) = Enclose(positions);
    }

    public string Name { get; }
    public int VertexCount => positions.Length;
    public int TriangleCount => indices.Length / 3;
    public ReadOnlySpan<Vector3> Positions => positions;
    public ReadOnlySpan<Vector3> Normals => normals;
    public ReadOnlySpan<Vector2> Uvs => uvs;
    public ReadOnlySpan<int> Indices => indices;
    public bool HasColors => colors is not null;
    public ReadOnlySpan<Color> Colors => colors;

    /// <summary>A sphere in mesh space that holds every vertex; pickers and culling use it.</summary>
    public Vector3 BoundsCenter { get; }

    public float BoundsRadius { get; }

    static (Vector3, float) Enclose(Vector3[] points)
    {
        if (points.Length == 0) return (Vector3.Zero, 0f);
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var center = (min + max) / 2f;
        var radius = 0f;
        foreach (var p in points) radius = MathF.Max(radius, Vector3.Distance(center, p));
        return (center, radius);
    }

    public override string ToString() => $"Mesh '{Name}' ({TriangleCount} triangles)";
}
