using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Look;

namespace Chairside.Game.Salon.Stage;

/// <summary>
/// Puts each customer's shirt, skin and hair through the customisation, with the customisation's own looks; the
/// chair customer and the wish copy are dressed alike, so the wish shows the person in the chair.
/// </summary>
public static class CustomerDress
{
    public static void Dress(CustomerHandle customer, CustomizationMaterials looks) =>
        customer.Root.AddComponent<CharacterCustomization>(c =>
        {
            c._Gender = customer.Kind switch
            {
                CustomerKind.Male => RequiredLook.Gender.Male,
                CustomerKind.Male2 => RequiredLook.Gender.Male2,
                _ => RequiredLook.Gender.Female,
            };
            // The first customer's cyan shirt, light skin and brown hair, unshaved.
            (c.ShirtColor, c.HairColor, c.SkinTone, c.SkinType) =
                (CharacterCustomization.Shirt.Cyan, CharacterCustomization.Hair.Brown, CharacterCustomization.SkinColor.Asian, CharacterCustomization.Skin.None);
            (c.CyanBrown, c.CyanDark, c.RedBlonde, c.YellowBrown) = (looks.CyanBrown, looks.CyanDark, looks.RedBlonde, looks.YellowBrown);
            (c.Brown, c.Blonde, c.Gray, c.Shaved) = (looks.Brown, looks.Blonde, looks.Gray, looks.Shaved);
            (c.Face, c.Body, c.Tops) = (customer.Face, customer.Body.Body.SceneObject, customer.Body.Tops.SceneObject);
        });
}
