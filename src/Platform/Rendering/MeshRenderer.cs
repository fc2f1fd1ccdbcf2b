using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>Shows a <see cref="Rendering.Mesh"/> with a <see cref="Rendering.Material"/> at its object's transform.</summary>
/// <remarks>Only enabled renderers on active objects are drawn; they register on enable and leave on disable.</remarks>
public sealed class MeshRenderer : Component
{
    int cachedVersion = -1;
    Matrix4x4 cachedMatrix;

    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }
    /// <summary>
    /// Multiplies the material's colour for this renderer alone, so repeated pieces (hair tufts) can vary a little
    /// and still be drawn in one batch with their shared material. See-through surfaces ignore it.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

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
