using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>What a material shows, compared by value: two copies that look the same draw in one batch.</summary>
readonly record struct MaterialLook(Color Color, Texture? Texture, bool Unlit)
{
    public MaterialLook(Material material) : this(material.Color, material.Texture, material.Unlit) { }
}
