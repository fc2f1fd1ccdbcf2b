using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>
/// Every opaque renderer of one frame that shares a mesh and a look: one instanced draw. Renderers whose
/// materials are separate copies with the same colour, texture and lighting mode share a batch; the draw uses
/// the first of those materials.
/// </summary>
public sealed class RenderBatch(Mesh mesh, Material material)
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;

    /// <summary>Local-to-world matrices (row vectors, left-handed), one per instance.</summary>
    public List<Matrix4x4> Transforms { get; } = [];

    /// <summary>Each instance's <see cref="MeshRenderer.Tint"/>, in the order of <see cref="Transforms"/>.</summary>
    public List<Color> Tints { get; } = [];

    /// <summary>True when some instance is tinted, so the draw must carry per-instance colour.</summary>
    public bool IsTinted { get; internal set; }

    /// <summary>The distance from the camera to the nearest instance's origin.</summary>
    public float Nearest { get; internal set; }
}
