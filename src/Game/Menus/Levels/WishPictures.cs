/*
 * Turns a level's wish into a small badge picture and shares it between levels that wish for the
 * same thing. Of builds a text key from the wish and has Paint draw the picture when the store
 * holds none under that key. Key and Paint choose in the same order: tattoo, then mask, then dye,
 * then tool. The shapes are distance functions on a unit square with y running down, negative
 * inside, and later layers cover earlier ones.
 */
using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoos;
using Chairside.Game.Shell;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.HandTools.Icons.IconShapes;

namespace Chairside.Game.Menus.Levels;

/// <summary>
/// A level's wish as a small picture on a cream badge: the tattoo design, the dye's colour as a drop, the mask's
/// colour over a face, or the tool the cut is made with.
/// </summary>
public static class WishPictures
{
    public const int Size = 96;

    static readonly Color Badge = Color.FromHex("#E8D9C5");
    static readonly Color Ink = Color.FromHex("#2F4858");
    static readonly RunStatic<Dictionary<string, Texture>> painted = new(() => []);

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The level must have a Salon wish; a null one fails as soon as Key reads it.
    /// </summary>
    public static Texture Of(LevelDefinition level)
    {
        var wish = level.Salon!;
        var dye = level.Kind == LevelKind.Colour;
        var key = Key(wish, dye);
        return painted.Get(key, () => Paint(wish, dye).Paint($"Wish {key}", Size));
    }

    /// <summary>
    /// The key has to name everything Paint reads, or two different wishes would share one picture.
    /// A colour level that also asks for a mask gets the mask's key, just as Paint draws the mask.
    /// </summary>
    static string Key(LevelWish wish, bool dye) =>
        wish.TattooDesign is { } design ? $"tattoo {design}"
        : wish.Mask != RequiredLook.Mask.NoMask ? $"mask {wish.Mask}"
        : dye ? $"dye {wish.HairColor}"
        : wish.Trimmer ? "trimmer" : "razor";

    static IconPainter Paint(LevelWish wish, bool dye)
    {
        var icon = new IconPainter().Add(p => Circle(p, V(0.5f, 0.5f), 0.48f), Badge);
        if (wish.TattooDesign is { } design)
        {
            // The design is carried over by name, so TattooDesign needs a member of the same name;
            // otherwise Enum.Parse throws when the picture is painted.
            var tattoo = Enum.Parse<TattooDesign>(design.ToString());
            // Maps the middle square, 0.2 to 0.8, onto the design's 0 to 1, so p.X = 0.35 reads
            // the design at 0.25. The result is only -1 or 1, inside or outside, not a real
            // distance.
            return icon.Add(p => TattooArt.Ink(tattoo, (p.X - 0.2f) / 0.6f, (p.Y - 0.2f) / 0.6f) > 0.5f && InSquare(p) ? -1f : 1f, Ink);
        }
        // The mask is the face circle again, cut to y above 0.36, which leaves a strip of skin as
        // the forehead. The eyes come last so that the mask does not cover them.
        if (wish.Mask != RequiredLook.Mask.NoMask)
            return icon
                .Add(p => Circle(p, V(0.5f, 0.5f), 0.3f), CustomerPalette.SkinLight)
                .Add(p => MathF.Max(Circle(p, V(0.5f, 0.5f), 0.3f), 0.36f - p.Y), MaskColour(wish.Mask))
                .Add(p => MathF.Min(Circle(p, V(0.4f, 0.46f), 0.035f), Circle(p, V(0.6f, 0.46f), 0.035f)), CustomerPalette.Pupil);
        if (dye)
            return icon.Add(p => Drop(p, V(0.5f, 0.16f), 0.2f), HairColour(wish.HairColor));
        return icon.Add(p => Circle(p, V(0.5f, 0.5f), 0.36f), Ink).Add(p => ToolShape(wish.Trimmer, p), Color.FromHex("#F7F3EA"));
    }

    static bool InSquare(Vector2 p) => p.X is >= 0.2f and <= 0.8f && p.Y is >= 0.2f and <= 0.8f;

    /// <summary>The tool as a white silhouette: a trimmer's body and comb, or a razor's handle and open blade.</summary>
    static float ToolShape(bool trimmer, Vector2 p) => trimmer
        ? MathF.Min(Box(p, V(0.5f, 0.56f), V(0.1f, 0.2f), 0.08f, 0f), Box(p, V(0.5f, 0.3f), V(0.14f, 0.045f), 0.015f, 0f))
        : MathF.Min(Capsule(p, V(0.36f, 0.72f), V(0.5f, 0.48f), 0.05f), Box(p, V(0.6f, 0.38f), V(0.14f, 0.05f), 0.015f, -35f));

    /// <summary>
    /// The last arm takes each mask without a colour of its own. NoMask does not get here, because
    /// Paint checks for it first.
    /// </summary>
    static Color MaskColour(RequiredLook.Mask mask) => mask switch
    {
        RequiredLook.Mask.BlackMask => Color.FromHex("#2B2B2E"),
        RequiredLook.Mask.WhiteMask => Color.FromHex("#FAFAF7"),
        RequiredLook.Mask.ClayMask => Color.FromHex("#B98C6A"),
        _ => Color.FromHex("#7FAF6A"),
    };

    /// <summary>
    /// Hair colours other than blonde and brown are drawn grey, including one added to the enum
    /// later without an arm here.
    /// </summary>
    static Color HairColour(RequiredLook.HairColor colour) => colour switch
    {
        RequiredLook.HairColor.Blonde => CustomerPalette.HairBlonde,
        RequiredLook.HairColor.Brown => CustomerPalette.HairBrown,
        _ => CustomerPalette.HairGrey,
    };
}
