using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.HandTools.Icons.IconShapes;

namespace Chairside.Game.Salon.Interface;

/// <summary>The hint arrows, painted in white so that an image's colour tints them.</summary>
public static class SalonGlyphs
{
    const int Size = 64;

    static readonly RunStatic<Dictionary<ArrowGlyph, Texture>> arrows = new(() => []);
    static readonly RunStatic<Dictionary<int, Texture>> designs = new(() => []);

    public static Texture Arrow(ArrowGlyph glyph)
    {
        var cache = arrows.Value;
        if (!cache.TryGetValue(glyph, out var texture)) cache[glyph] = texture = Paint(glyph);
        return texture;
    }

    /// <summary>The design with <paramref name="index"/> (0 star to 5 butterfly), in white for the image to tint.</summary>
    public static Texture Design(int index)
    {
        var cache = designs.Value;
        if (!cache.TryGetValue(index, out var texture))
            cache[index] = texture = new IconPainter().Add(Outline(index), Color.White).Paint("Design " + index, Size);
        return texture;
    }

    static Func<Vector2, float> Outline(int index) => index switch
    {
        0 => DesignShapes.Star,
        1 => DesignShapes.Diamond,
        2 => DesignShapes.Flower,
        3 => DesignShapes.Lion,
        4 => DesignShapes.Anchor,
        _ => DesignShapes.Butterfly,
    };

    /// <summary>A shaft and a two-stroke head, drawn pointing down and turned for the other directions.</summary>
    static Texture Paint(ArrowGlyph glyph)
    {
        Vector2 Turn(Vector2 p) => glyph == ArrowGlyph.Left ? new Vector2(1f - p.Y, p.X) : p;
        return new IconPainter()
            .Add(p => Capsule(p, Turn(new(0.5f, 0.15f)), Turn(new(0.5f, 0.82f)), 0.08f), Color.White)
            .Add(p => Capsule(p, Turn(new(0.22f, 0.55f)), Turn(new(0.5f, 0.84f)), 0.08f), Color.White)
            .Add(p => Capsule(p, Turn(new(0.78f, 0.55f)), Turn(new(0.5f, 0.84f)), 0.08f), Color.White)
            .Paint("Arrow " + glyph, Size);
    }
}
