using System.Numerics;

namespace Chairside.Platform.Rendering;

/// <summary>Collects vertices, optional vertex colours and triangles for meshes made in code.</summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];
    readonly List<Mathematics.Color> colors = [];
    bool hasColors;

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv) => AddVertex(position, normal, uv, Mathematics.Color.White);

    /// <summary>A vertex whose colour multiplies the material's; the mesh keeps colours once any vertex is not white.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Mathematics.Color color)
    {
        positions.Add(position);
        normals.Add(Vector3.Normalize(normal));
        uvs.Add(uv);
        colors.Add(color);
        if (color != Mathematics.Color.White) hasColors = true;
        return positions.Count - 1;
    }

    /// <summary>
    /// Adds a triangle wound to face the way its vertex normals point, so factories need not track winding by hand.
    /// Degenerate triangles (poles of a sphere) are skipped.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (cross.LengthSquared() < 1e-12f) return;
        var facing = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(cross, facing) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Two triangles over the corners a, b, c, d in order around the quad.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A flat rectangle around <paramref name="center"/> facing <paramref name="normal"/>.</summary>
    public void AddFace(Vector3 center, Vector3 normal, Vector3 up, float halfWidth, float halfHeight)
    {
        var right = Vector3.Cross(up, normal);
        var u = right * halfWidth;
        var v = up * halfHeight;
        var a = AddVertex(center - u - v, normal, new Vector2(0, 1));
        var b = AddVertex(center - u + v, normal, new Vector2(0, 0));
        var c = AddVertex(center + u + v, normal, new Vector2(1, 0));
        var d = AddVertex(center + u - v, normal, new Vector2(1, 1));
        AddQuad(a, b, c, d);
    }

    public Mesh Build(string name) => new(name, [.. positions], [.. normals], [.. uvs], [.. indices], hasColors ? [.. colors] : null);
}
