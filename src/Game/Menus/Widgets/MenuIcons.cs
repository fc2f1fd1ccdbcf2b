/*
 * Paints the menu icons from shape functions over a unit square, with y growing downwards. A shape
 * function is negative inside its shape and positive outside, so MathF.Min joins two shapes,
 * MathF.Max keeps their overlap, and MathF.Max with a negated shape cuts a hole. Layers are added
 * from back to front, each with one colour. Every icon goes through Cached, which looks it up by
 * name in a dictionary that belongs to the running game.
 */
using System.Numerics;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.HandTools.Icons.IconShapes;

namespace Chairside.Game.Menus.Widgets;

/// <summary>The menus' button icons, light shapes drawn in code to sit on the theme's buttons.</summary>
public static class MenuIcons
{
    /// <summary>
    /// Handed to Paint for every icon. The shapes are laid out in fractions of the square, so a new
    /// size needs no change to their coordinates.
    /// </summary>
    public const int Size = 96;

    static readonly Color Light = Color.FromHex("#F7F3EA");
    static readonly Color Accent = Color.FromHex("#F28C28");
    static readonly Color Coin = Color.FromHex("#FFD14D");
    static readonly Color CoinRim = Color.FromHex("#C9962E");

    static readonly RunStatic<Dictionary<string, Texture>> painted = new(() => []);

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A wrapped box with a bow.</summary>
    public static Texture Gift => Cached("gift", () => new IconPainter()
        .Add(p => Box(p, V(0.5f, 0.62f), V(0.3f, 0.24f), 0.04f, 0f), Light)
        .Add(p => Box(p, V(0.5f, 0.36f), V(0.34f, 0.07f), 0.03f, 0f), Light)
        .Add(p => Box(p, V(0.5f, 0.58f), V(0.06f, 0.3f), 0f, 0f), Accent)
        .Add(p => MathF.Min(Circle(p, V(0.4f, 0.22f), 0.08f), Circle(p, V(0.6f, 0.22f), 0.08f)), Accent));

    /// <summary>A wheel of alternating segments under a pointer.</summary>
    public static Texture Wheel => Cached("wheel", () => new IconPainter()
        .Add(p => Circle(p, V(0.5f, 0.54f), 0.38f), Light)
        .Add(p => MathF.Max(Circle(p, V(0.5f, 0.54f), 0.32f), Segments(p - V(0.5f, 0.54f))), Accent)
        .Add(p => Circle(p, V(0.5f, 0.54f), 0.07f), Light)
        .Add(p => Box(p, V(0.5f, 0.12f), V(0.05f, 0.08f), 0.03f, 0f), Light));

    /// <summary>A toothed ring.</summary>
    public static Texture Gear => Cached("gear", () => new IconPainter()
        .Add(p => MathF.Max(MathF.Min(Circle(p, V(0.5f, 0.5f), 0.28f), Teeth(p - V(0.5f, 0.5f))), -Circle(p, V(0.5f, 0.5f), 0.11f)), Light));

    /// <summary>
    /// The tattoo's ink is sampled with a margin of 0.1 on each side: p.X = 0.1 maps to 0, 0.5 to
    /// 0.5 and 0.9 to 1. The ink is a coverage, not a distance, so the threshold turns it into
    /// plain inside (-1) or outside (1).
    /// </summary>
    public static Texture Star => Cached("star", () => new IconPainter()
        .Add(p => Salon.Tattoos.TattooArt.Ink(Salon.Tattoos.TattooDesign.Star, (p.X - 0.1f) / 0.8f, (p.Y - 0.1f) / 0.8f) > 0.5f ? -1f : 1f, Coin));

    /// <summary>A shield with a tick.</summary>
    public static Texture Shield => Cached("shield", () => new IconPainter()
        .Add(p => MathF.Min(Box(p, V(0.5f, 0.38f), V(0.28f, 0.2f), 0.06f, 0f), Circle(p, V(0.5f, 0.5f), 0.3f) + MathF.Max(0f, 0.5f - p.Y)), Light)
        .Add(p => MathF.Min(Capsule(p, V(0.37f, 0.5f), V(0.46f, 0.6f), 0.035f), Capsule(p, V(0.46f, 0.6f), V(0.64f, 0.38f), 0.035f)), Accent));

    /// <summary>Four tiles.</summary>
    public static Texture Tiles => Cached("tiles", () => new IconPainter()
        .Add(p => MathF.Min(MathF.Min(Box(p, V(0.32f, 0.32f), V(0.13f, 0.13f), 0.04f, 0f), Box(p, V(0.68f, 0.32f), V(0.13f, 0.13f), 0.04f, 0f)),
            Box(p, V(0.32f, 0.68f), V(0.13f, 0.13f), 0.04f, 0f)), Light)
        .Add(p => Box(p, V(0.68f, 0.68f), V(0.13f, 0.13f), 0.04f, 0f), Accent));

    /// <summary>A gold coin.</summary>
    public static Texture CashCoin => Cached("coin", () => new IconPainter()
        .Add(p => Circle(p, V(0.5f, 0.5f), 0.42f), CoinRim)
        .Add(p => Circle(p, V(0.5f, 0.5f), 0.34f), Coin)
        .Add(p => Box(p, V(0.5f, 0.5f), V(0.05f, 0.18f), 0.03f, 0f), CoinRim));

    /// <summary>A play triangle on a coin: cash for watching an advertisement.</summary>
    public static Texture WatchForCash => Cached("watch", () => new IconPainter()
        .Add(p => Circle(p, V(0.5f, 0.5f), 0.42f), Coin)
        .Add(p => Triangle(p), CoinRim));

    /// <summary>A door and an arrow leaving through it.</summary>
    public static Texture Leave => Cached("leave", () => new IconPainter()
        .Add(p => MathF.Max(Box(p, V(0.4f, 0.5f), V(0.2f, 0.3f), 0.03f, 0f), -Box(p, V(0.4f, 0.5f), V(0.13f, 0.23f), 0f, 0f)), Light)
        .Add(p => MathF.Min(Capsule(p, V(0.45f, 0.5f), V(0.82f, 0.5f), 0.045f), Triangle(p - V(0.24f, 0f), 0.14f)), Accent));

    /// <summary>A padlock: the shackle's arch over a rounded body with a keyhole.</summary>
    public static Texture Padlock => Cached("padlock", () => new IconPainter()
        .Add(p => MathF.Max(MathF.Abs(Circle(p, V(0.5f, 0.42f), 0.18f)) - 0.05f, p.Y - 0.5f), Light)
        .Add(p => MathF.Max(Box(p, V(0.5f, 0.66f), V(0.28f, 0.2f), 0.06f, 0f), -MathF.Min(Circle(p, V(0.5f, 0.62f), 0.05f),
            Box(p, V(0.5f, 0.72f), V(0.022f, 0.07f), 0f, 0f))), Accent));

    /// <summary>A chevron pointing left or right.</summary>
    public static Texture Arrow(bool right) => Cached(right ? "right" : "left", () => new IconPainter()
        .Add(p =>
        {
            // The left arrow is the right one read through a mirror: its pixel at x = 0.34 samples
            // x = 0.66, where the tip lies.
            var q = right ? p : V(1f - p.X, p.Y);
            return MathF.Min(Capsule(q, V(0.38f, 0.22f), V(0.66f, 0.5f), 0.07f), Capsule(q, V(0.66f, 0.5f), V(0.38f, 0.78f), 0.07f));
        }, Light));

    /// <summary>
    /// The name is both the cache key and part of the texture's name, so it must be unique to one
    /// picture; Arrow therefore uses a separate key for each direction.
    /// </summary>
    static Texture Cached(string name, Func<IconPainter> paint) => painted.Get(name, () => paint().Paint($"{name} icon", Size));

    /// <summary>Inside every other of eight segments around the centre.</summary>
    static float Segments(Vector2 d) => (int)MathF.Floor((MathF.Atan2(d.Y, d.X) + MathF.PI) / (MathF.PI / 4f)) % 2 == 0 ? -1f : 1f;

    /// <summary>
    /// Gives eight wedges reaching out to radius 0.38, for Gear to join with its disc of radius
    /// 0.28, so that the teeth stand out by 0.1.
    /// </summary>
    static float Teeth(Vector2 d)
    {
        var angle = MathF.Atan2(d.Y, d.X);
        // The cosine peaks every 45 degrees. At 0 degrees it is 1, a tooth; at 22.5 degrees it is
        // -1, a gap. The threshold of 0.2 makes a tooth about 19.6 degrees wide, and raising it
        // narrows the teeth.
        var onTooth = MathF.Cos(angle * 8f) > 0.2f;
        // In a gap the 1 counts as outside, so Gear's MathF.Min falls back to the disc there.
        return onTooth ? d.Length() - 0.38f : 1f;
    }

    /// <summary>A right-pointing triangle centred at (0.53, 0.5).</summary>
    static float Triangle(Vector2 p, float half = 0.18f)
    {
        // Subtracting an offset from p before the call moves the triangle by that offset: Leave
        // subtracts 0.24, which puts the arrowhead's origin at x = 0.77.
        var q = p - V(0.53f, 0.5f);
        // The first term is the upright left edge, the second both slanted sides. With half = 0.18
        // the left edge lies at q.X = -0.144, where the sides are 0.18 above and below the axis,
        // and they meet in the tip at q.X = 0.216. The slanted term is not scaled to a true
        // distance; its sign is what marks the inside.
        return MathF.Max(-q.X - half * 0.8f, q.X * 0.5f + MathF.Abs(q.Y) - half * 0.6f);
    }
}
