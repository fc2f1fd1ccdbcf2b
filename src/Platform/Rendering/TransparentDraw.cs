using System.Numerics;

namespace Chairside.Platform.Rendering;

/// <summary>One see-through renderer, drawn on its own so it can be blended in depth order.</summary>
public readonly record struct TransparentDraw(Mesh Mesh, Material Material, Matrix4x4 Transform, float DistanceToCamera);
