using Chairside.Platform.Core;

namespace Chairside.Platform.Rendering;

/// <summary>The enabled renderers and lights of one runtime, in the order they were enabled.</summary>
public sealed class RenderRegistry : RuntimeSystem
{
    public List<MeshRenderer> Renderers { get; } = [];
    public List<Light> Lights { get; } = [];
}
