using System.Numerics;

namespace Chairside.Platform.Rendering;

/// <summary>Every opaque renderer of one frame that shares a mesh and a material: one instanced draw.</summary>
public sealed class RenderBatch(Mesh mesh, Material material)
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;

    /// <summary>Local-to-world matrices (row vectors, left-handed), one per instance.</summary>
    public List<Matrix4x4> Transforms { get; } = [];
}
