using System.Runtime.CompilerServices;
using Chairside.Game.Modules;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

/// <summary>
/// The salon's copies of its palette materials. Pieces are given a copy, never the palette entry itself, so that no
/// change to a piece's look can reach the palette. Pieces that take the same look share one copy, so hundreds of tufts
/// dyed alike stay one instanced draw; nothing writes to a copy once it is made.
/// </summary>
public static class MaterialCopy
{
    // Materials belong to a run's scenes, so the copies are kept per run too.
    sealed class Tables
    {
        public readonly ConditionalWeakTable<Material, Material> Copies = new();
        public readonly ConditionalWeakTable<Material, Material> OpaqueCopies = new();
        public readonly ConditionalWeakTable<Material, Material> Sources = new();
    }

    static readonly RunStatic<Tables> tables = new(() => new Tables());

    /// <summary>The shared copy of <paramref name="source"/> (of its palette entry, when given a copy).</summary>
    public static Material Of(Material source) => tables.Value.Copies.GetValue(SourceOf(source), s => Made(s, s.Color.A));

    /// <summary>The shared copy of <paramref name="source"/> made fully opaque: a revealed tattoo piece.</summary>
    public static Material Opaque(Material source) => tables.Value.OpaqueCopies.GetValue(SourceOf(source), s => Made(s, 1f));

    static Material SourceOf(Material material) => tables.Value.Sources.TryGetValue(material, out var source) ? source : material;

    static Material Made(Material source, float alpha)
    {
        var copy = new Material(source.Name)
        {
            Color = source.Color.WithAlpha(alpha),
            Texture = source.Texture,
            Transparent = source.Transparent,
            Unlit = source.Unlit,
        };
        tables.Value.Sources.Add(copy, source);
        return copy;
    }
}
