using System.Numerics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The customer atlas: one texture per look whose left texel is the shirt and right texel the skin. Shirt meshes
/// sample the left, skin meshes the right, so one material can dress a shirt and colour skin at once, as the
/// customisation's combined looks do (a red shirt with light skin is one material).
/// </summary>
public static class AtlasRegion
{
    public static readonly Vector2 Shirt = new(0.25f, 0.5f);
    public static readonly Vector2 Skin = new(0.75f, 0.5f);

    /// <summary>The same mesh with every texture coordinate at <paramref name="uv"/>.</summary>
    public static Mesh Pin(Mesh mesh, Vector2 uv)
    {
        var uvs = new Vector2[mesh.VertexCount];
        Array.Fill(uvs, uv);
        return new Mesh(mesh.Name, mesh.Positions.ToArray(), mesh.Normals.ToArray(), uvs, mesh.Indices.ToArray(),
            mesh.HasColors ? mesh.Colors.ToArray() : null);
    }
}
