using System.Runtime.CompilerServices;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

/// <summary>
/// The salon's copies of its palette materials. Pieces are given a copy, never the palette entry itself, so that a
/// later change to one piece's look cannot reach the palette or the other pieces.
/// </summary>
public static class MaterialCopy
{
    static readonly ConditionalWeakTable<Material, Material> shared = new();
    static readonly ConditionalWeakTable<MeshRenderer, Material> owned = new();

    /// <summary>
    /// The copy of <paramref name="source"/> that every piece taking this look shares: hundreds of tufts dyed alike
    /// stay one instanced draw. Nothing writes to a shared copy; a piece that changes its own look takes <see cref="Own"/>.
    /// </summary>
    public static Material Of(Material source) => shared.GetValue(source, Duplicate);

    /// <summary>The renderer's private copy of what it shows, made on first use, for looks that change piece by piece.</summary>
    public static Material Own(MeshRenderer renderer)
    {
        if (owned.TryGetValue(renderer, out var own) && ReferenceEquals(renderer.Material, own)) return own;
        own = Duplicate(renderer.Material ?? new Material());
        owned.AddOrUpdate(renderer, own);
        renderer.Material = own;
        return own;
    }

    static Material Duplicate(Material source) => new(source.Name)
    {
        Color = source.Color,
        Texture = source.Texture,
        Transparent = source.Transparent,
        Unlit = source.Unlit,
    };
}
