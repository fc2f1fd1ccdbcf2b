/*
 * Decides between ink and skin by testing a point against simple shapes, with no image files
 * involved. Ink recentres the point and hands it to one test per design, and Texture samples Ink
 * once per pixel and keeps the image. TattooBuilder also calls Ink directly to find the grid cells
 * that hold ink, so a changed outline alters both the pictures and the touchable pieces.
 */
using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Tattoos;

/// <summary>
/// The six designs painted in code as ink masks: <see cref="Ink"/> gives a design's coverage at a point of its
/// square (u, v in 0..1, v down), and <see cref="Texture"/> the design as an image in the given ink colour.
/// </summary>
public static class TattooArt
{
    public const int Size = 64;

    /// <summary>
    /// Painting one image takes 64 × 64 = 4096 calls of Ink, so it is kept per design and colour;
    /// the pale stencil and the dark ink of one design are separate entries.
    /// </summary>
    static readonly RunStatic<Dictionary<(TattooDesign, Color), Texture>> textures = new(() => new());

    public static Texture Texture(TattooDesign design, Color ink)
    {
        if (textures.Value.TryGetValue((design, ink), out var found)) return found;
        var texture = Platform.Rendering.Texture.Create($"Tattoo {design}", Size, Size,
            (x, y) => ink.WithAlpha(ink.A * Ink(design, (x + 0.5f) / Size, (y + 0.5f) / Size)));
        textures.Value[(design, ink)] = texture;
        return texture;
    }

    /// <summary>1 where the design is inked, 0 where the skin shows.</summary>
    public static float Ink(TattooDesign design, float u, float v)
    {
        // Maps the square to -1..1 with Y up: the top middle (0.5, 0) becomes (0, 1).
        var p = new Vector2(u - 0.5f, 0.5f - v) * 2f;
        var inside = design switch
        {
            TattooDesign.Star => Star(p),
            TattooDesign.Diamond => Diamond(p),
            TattooDesign.Flower => Flower(p),
            TattooDesign.Lion => Lion(p),
            TattooDesign.Anchor => Anchor(p),
            _ => Butterfly(p),
        };
        return inside ? 1f : 0f;
    }

    static bool Star(Vector2 p)
    {
        var sector = MathF.Tau / 5f;
        // X comes before Y here, so angle 0 points straight up and the star stands on two points.
        var angle = MathF.Atan2(p.X, p.Y);
        // 0 on a point's axis, 1 halfway between two points.
        var between = 1f - MathF.Abs(((angle % sector) + sector) % sector - sector / 2f) / (sector / 2f);
        // The edge runs from radius 0.92 at a point's tip to 0.38 in the notch between two.
        return p.Length() < 0.92f - 0.54f * between;
    }

    static bool Diamond(Vector2 p)
    {
        if (p.Y is < -0.85f or > 0.6f) return false;
        // Half the width at this height: 0.5 at the flat top (0.6), 0.85 at the girdle (0.35), 0
        // at the bottom tip (-0.85).
        var half = p.Y > 0.35f ? 0.85f - (p.Y - 0.35f) * 1.4f : 0.85f * (p.Y + 0.85f) / 1.2f;
        var inside = MathF.Abs(p.X) < half;
        // Facet lines are left as skin, so the gem reads as cut.
        var facet = MathF.Abs(p.Y - 0.35f) < 0.04f || MathF.Abs(MathF.Abs(p.X) - half * 0.45f) < 0.035f;
        return inside && !facet;
    }

    static bool Flower(Vector2 p)
    {
        if (p.Length() < 0.22f) return true;
        for (var i = 0; i < 5; i++)
        {
            var a = MathF.Tau * i / 5f;
            var center = new Vector2(MathF.Sin(a), MathF.Cos(a)) * 0.48f;
            // Petals 0, 2 and 4 are solid, 1 and 3 only rims 0.1 wide. Neighbours overlap
            // slightly, and the first petal that holds the point decides.
            if (Vector2.Distance(p, center) < 0.3f) return Vector2.Distance(p, center) > 0.2f || i % 2 == 0;
        }
        return false;
    }

    static bool Lion(Vector2 p)
    {
        var r = p.Length();
        var angle = MathF.Atan2(p.X, p.Y);
        // Nine waves move the outer edge between 0.64 and 0.92.
        var mane = r < 0.78f + 0.14f * MathF.Cos(angle * 9f) && r > 0.48f;
        var face = r < 0.4f;
        var eye = Vector2.Distance(p, new Vector2(-0.15f, 0.1f)) < 0.07f || Vector2.Distance(p, new Vector2(0.15f, 0.1f)) < 0.07f;
        var nose = MathF.Abs(p.X) < 0.1f - (p.Y + 0.1f) * 0.4f && p.Y is > -0.15f and < 0.0f;
        return mane || (face && !eye && !nose && r > 0.34f) || nose || (face && p.Y < -0.22f && MathF.Abs(p.X) < 0.05f);
    }

    static bool Anchor(Vector2 p)
    {
        var shaft = MathF.Abs(p.X) < 0.07f && p.Y is > -0.75f and < 0.6f;
        var bar = MathF.Abs(p.Y - 0.35f) < 0.06f && MathF.Abs(p.X) < 0.4f;
        var ring = MathF.Abs(Vector2.Distance(p, new Vector2(0, 0.75f)) - 0.14f) < 0.055f;
        var arc = MathF.Abs(Vector2.Distance(p, new Vector2(0, -0.15f)) - 0.62f) < 0.07f && p.Y < -0.3f;
        var flukes = p.Y is > -0.55f and < -0.25f && MathF.Abs(MathF.Abs(p.X) - 0.62f) < 0.1f - (p.Y + 0.25f) * 0.3f;
        return shaft || bar || ring || arc || flukes;
    }

    static bool Butterfly(Vector2 p)
    {
        var body = MathF.Abs(p.X) < 0.06f && MathF.Abs(p.Y) < 0.6f;
        // Folding X onto the right side lets one set of shapes draw both wings.
        var q = new Vector2(MathF.Abs(p.X), p.Y);
        var upper = Ellipse(q, new Vector2(0.45f, 0.3f), new Vector2(0.4f, 0.38f));
        var lower = Ellipse(q, new Vector2(0.35f, -0.35f), new Vector2(0.3f, 0.28f));
        var spot = Ellipse(q, new Vector2(0.5f, 0.35f), new Vector2(0.12f, 0.1f));
        var antenna = MathF.Abs(q.X - (p.Y - 0.55f) * 0.6f) < 0.03f && p.Y is > 0.55f and < 0.85f;
        return body || ((upper || lower) && !spot) || antenna;
    }

    static bool Ellipse(Vector2 p, Vector2 center, Vector2 radii)
    {
        var d = (p - center) / radii;
        // Dividing by the radii turns the ellipse into a unit circle, so the radii must not be
        // zero.
        return d.LengthSquared() < 1f;
    }
}
