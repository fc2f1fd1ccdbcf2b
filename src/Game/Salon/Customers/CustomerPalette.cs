/*
 * Fixed colours for skin, hair, clothes and eyes, from which CustomerLook composes its defaults
 * and CustomizationMaterials its alternatives. Brows, wet hair and lips are not stored but
 * computed by multiplying a base colour per channel, so they follow any change to it. A skin red
 * of 0.5, for example, gives a lip red of 0.46.
 */
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Salon.Customers;

/// <summary>The people palette of the art direction.</summary>
public static class CustomerPalette
{
    /// <summary>
    /// Also the base of the RedGrey and Shaved looks, which multiply it by a tint and so shift with
    /// it.
    /// </summary>
    public static readonly Color SkinLight = Color.FromHex("#F1C7A5");
    public static readonly Color SkinMedium = Color.FromHex("#C68E63");
    public static readonly Color SkinDark = Color.FromHex("#7A4A2E");
    public static readonly Color HairBlonde = Color.FromHex("#D8B56A");
    /// <summary>
    /// Colours the first man's hair and beard, his brows through Brows, and the customisation's
    /// Brown material.
    /// </summary>
    public static readonly Color HairBrown = Color.FromHex("#5A3A22");
    public static readonly Color HairGrey = Color.FromHex("#9A9A9A");
    /// <summary>
    /// Not pure black, so the multiplications in Brows and Wet still give a darker shade.
    /// </summary>
    public static readonly Color HairBlack = Color.FromHex("#2B2118");
    public static readonly Color ShirtCyan = Color.FromHex("#4FB3BF");
    public static readonly Color ShirtRed = Color.FromHex("#C8553D");
    public static readonly Color ShirtYellow = Color.FromHex("#E9C46A");
    public static readonly Color ShirtGreen = Color.FromHex("#7FB069");
    public static readonly Color ShirtLilac = Color.FromHex("#A68BC8");
    public static readonly Color ShirtWhite = Color.FromHex("#F2EFE8");
    /// <summary>
    /// The gown colours are not part of CustomerLook, so customers wear the same ones whatever
    /// their look.
    /// </summary>
    public static readonly Color Cape = Color.FromHex("#2F4858");
    public static readonly Color GownTrim = Color.FromHex("#E9E4DA");
    public static readonly Color TrousersKhaki = Color.FromHex("#8C7A5B");
    public static readonly Color TrousersDenim = Color.FromHex("#3D5A80");
    public static readonly Color IrisBrown = Color.FromHex("#6B4226");
    public static readonly Color IrisGreen = Color.FromHex("#4E7D5B");
    public static readonly Color IrisDark = Color.FromHex("#3A2A1E");
    public static readonly Color IrisBlue = Color.FromHex("#4A6FA5");
    /// <summary>
    /// Eye white and pupil are likewise shared by all looks; only the iris varies.
    /// </summary>
    public static readonly Color EyeWhite = Color.FromHex("#F4F1EC");
    public static readonly Color Pupil = Color.FromHex("#141014");

    /// <summary>Brows: the hair a shade darker.</summary>
    public static Color Brows(Color hair) => hair * new Color(0.7f, 0.7f, 0.7f);

    /// <summary>Wet hair: darker and a touch cooler.</summary>
    public static Color Wet(Color hair) => hair * new Color(0.55f, 0.55f, 0.6f);

    /// <summary>Lips: the skin darkened to 85 % and shifted toward red.</summary>
    public static Color Lips(Color skin) => new(MathF.Min(1f, skin.R * 0.92f), skin.G * 0.72f, skin.B * 0.74f);
}
