/*
 * Bundles the colours that the body, hair and face builders turn into materials, with a default
 * set for each customer kind.
 */
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Salon.Customers;

/// <summary>The colours a customer is built in.</summary>
public sealed record CustomerLook(Color Skin, Color Shirt, Color Hair, Color Beard, Color Iris, Color Trousers)
{
    /// <summary>
    /// The arguments are positional and share one type, so swapping two still compiles. Female
    /// takes the default arm, as would an undefined kind.
    /// </summary>
    public static CustomerLook For(CustomerKind kind) => kind switch
    {
        CustomerKind.Male => new(CustomerPalette.SkinLight, CustomerPalette.ShirtCyan, CustomerPalette.HairBrown, CustomerPalette.HairBrown,
            CustomerPalette.IrisBrown, CustomerPalette.TrousersKhaki),
        CustomerKind.Male2 => new(CustomerPalette.SkinDark, CustomerPalette.ShirtYellow, CustomerPalette.HairBlack, CustomerPalette.HairBlack,
            CustomerPalette.IrisDark, CustomerPalette.TrousersDenim),
        _ => new(CustomerPalette.SkinMedium, CustomerPalette.ShirtRed, CustomerPalette.HairBlonde, CustomerPalette.HairBlonde,
            CustomerPalette.IrisGreen, CustomerPalette.TrousersDenim),
    };
}
