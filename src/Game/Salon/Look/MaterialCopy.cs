using System.Runtime.CompilerServices;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

/// <summary>
/// The salon's copies of its palette materials. Pieces are given a copy, never the palette entry itself, so that no
/// change to a piece's look can reach the palette. Pieces that take the same look share one copy, so hundreds of tufts
/// dyed alike stay one instanced draw; nothing writes to a copy once it is made.
/// </summary>
public static class MaterialCopy
{
    static readonly ConditionalWeakTable<Material, Material> copies = new();
    static readonly ConditionalWeakTable<Material, Material> opaqueCopies = new();
    static readonly ConditionalWeakTable<Material, Material> sources = new();

    /// <summary>The shared copy of <paramref name="source"/> (of its palette entry, when given a copy).</summary>
    public static Material Of(Material source) => copies.GetValue(SourceOf(source), s => Made(s, s.Color.A));

    /// <summary>The shared copy of <paramref name="source"/> made fully opaque: a revealed tattoo piece.</summary>
    public static Material Opaque(Material source) => opaqueCopies.GetValue(SourceOf(source), s => Made(s, 1f));

    static Material SourceOf(Material material) => sources.TryGetValue(material, out var source) ? source : material;

    static Material Made(Material source, float alpha)
    {
        var copy = new Material(source.Name)
        {
            Color = source.Color.WithAlpha(alpha),
            Texture = source.Texture,
            Transparent = source.Transparent,
            Unlit = source.Unlit,
        };
        sources.Add(copy, source);
        return copy;
    }
}
