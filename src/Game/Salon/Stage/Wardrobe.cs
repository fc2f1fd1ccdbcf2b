using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Salon.Stage;

/// <summary>The colours of a level's look, from the people palette.</summary>
public static class Wardrobe
{
    public static Color Shirt(ShirtChoice shirt) => shirt switch
    {
        ShirtChoice.Cyan => CustomerPalette.ShirtCyan,
        ShirtChoice.Red => CustomerPalette.ShirtRed,
        ShirtChoice.Yellow => CustomerPalette.ShirtYellow,
        ShirtChoice.Green => CustomerPalette.ShirtGreen,
        ShirtChoice.Lilac => CustomerPalette.ShirtLilac,
        _ => CustomerPalette.ShirtWhite,
    };

    public static Color Skin(SkinChoice skin) => skin switch
    {
        SkinChoice.Light => CustomerPalette.SkinLight,
        SkinChoice.Medium => CustomerPalette.SkinMedium,
        _ => CustomerPalette.SkinDark,
    };

    /// <summary>The same colours as the dye tables, so an undyed wish shows the hair the customer came in with.</summary>
    public static Color Hair(RequiredLook.HairColor hair) => hair switch
    {
        RequiredLook.HairColor.Blonde => CustomerPalette.HairBlonde,
        RequiredLook.HairColor.Brown => CustomerPalette.HairBrown,
        _ => CustomerPalette.HairGrey,
    };

    public static Color Iris(EyeChoice eyes) => eyes switch
    {
        EyeChoice.Brown => CustomerPalette.IrisBrown,
        EyeChoice.Green => CustomerPalette.IrisGreen,
        EyeChoice.Blue => CustomerPalette.IrisBlue,
        _ => CustomerPalette.IrisDark,
    };
}
