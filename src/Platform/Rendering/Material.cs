using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>
/// How a surface looks: a colour, an optional texture multiplied by it, and whether it is see-through or ignores
/// the lights. Renderers that share a material (and a mesh) are drawn in one batch, so share materials freely.
/// </summary>
public sealed class Material(string name = "Material")
{
    public string Name { get; set; } = name;
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Blended with what is behind it, drawn after every opaque surface from far to near.</summary>
    public bool Transparent { get; set; }

    /// <summary>Shows its colour as it is, without light or shade.</summary>
    public bool Unlit { get; set; }

    public override string ToString() => $"Material '{Name}'";
}
