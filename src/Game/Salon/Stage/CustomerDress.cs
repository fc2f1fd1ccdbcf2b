using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Stage;

/// <summary>
/// Puts a customer's shirt, skin and hair through the customisation, with the customisation's own looks. The
/// customisation sits on <paramref name="host"/>, so it runs when the level that owns it opens.
/// </summary>
public static class CustomerDress
{
    public static void Dress(SceneObject host, CustomerHandle customer, CustomizationMaterials looks, CustomerAttire attire) =>
        host.AddComponent<CharacterCustomization>(c =>
        {
            c._Gender = customer.Kind switch
            {
                CustomerKind.Male => RequiredLook.Gender.Male,
                CustomerKind.Male2 => RequiredLook.Gender.Male2,
                _ => RequiredLook.Gender.Female,
            };
            (c.ShirtColor, c.HairColor, c.SkinTone, c.SkinType) = (attire.Shirt, attire.Hair, attire.Skin, CharacterCustomization.Skin.None);
            (c.CyanBrown, c.CyanDark, c.RedBlonde, c.YellowBrown) = (looks.CyanBrown, looks.CyanDark, looks.RedBlonde, looks.YellowBrown);
            (c.Brown, c.Blonde, c.Gray, c.Shaved) = (looks.Brown, looks.Blonde, looks.Gray, looks.Shaved);
            (c.Face, c.Body, c.Tops) = (customer.Face, customer.Body.Body.SceneObject, customer.Body.Tops.SceneObject);
        });
}
