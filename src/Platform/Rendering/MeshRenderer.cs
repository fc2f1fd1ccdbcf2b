using System.Numerics;
using Chairside.Platform.Core;

namespace Chairside.Platform.Rendering;

/// <summary>Shows a <see cref="Rendering.Mesh"/> with a <see cref="Rendering.Material"/> at its object's transform.</summary>
/// <remarks>Only enabled renderers on active objects are drawn; they register on enable and leave on disable.</remarks>
public sealed class MeshRenderer : Component
{
    int cachedVersion = -1;
    Matrix4x4 cachedMatrix;

    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }
    public bool CastShadows { get; set; } = true;
    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Local to world, recomputed only when the transform (or a parent) has moved.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var version = Transform.Version;
            if (version != cachedVersion)
            {
                cachedMatrix = Transform.LocalToWorldMatrix;
                cachedVersion = version;
            }
            return cachedMatrix;
        }
    }

    protected override void OnEnabled() => Runtime.GetSystem<RenderRegistry>().Renderers.Add(this);

    protected override void OnDisabled() => Runtime.GetSystem<RenderRegistry>().Renderers.Remove(this);
}
