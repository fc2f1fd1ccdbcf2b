using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Stage;

/// <summary>
/// Puts a level's look on a customer: the first man's shirt, skin and hair through the customisation, with the
/// customisation's own looks, then the rest of the look through the outfit. Both sit on <paramref name="host"/>, so
/// they run when the level that owns them opens.
/// </summary>
public static class CustomerDress
{
    public static void Dress(SceneObject host, CustomerHandle customer, CustomizationMaterials looks, CustomerAttire attire)
    {
        host.AddComponent<CharacterCustomization>(c =>
        {
            c._Gender = customer.Kind switch
            {
                CustomerKind.Male => RequiredLook.Gender.Male,
                CustomerKind.Male2 => RequiredLook.Gender.Male2,
                _ => RequiredLook.Gender.Female,
            };
            // The other kinds' looks are the outfit's; the customisation leaves them be.
            if (customer.Kind == CustomerKind.Male)
                (c.ShirtColor, c.HairColor, c.SkinTone) = (attire.CustomisedShirt, attire.CustomisedHair, attire.CustomisedSkin);
            c.SkinType = CharacterCustomization.Skin.None;
            (c.CyanBrown, c.CyanDark, c.RedBlonde, c.YellowBrown) = (looks.CyanBrown, looks.CyanDark, looks.RedBlonde, looks.YellowBrown);
            (c.Brown, c.Blonde, c.Gray, c.Shaved) = (looks.Brown, looks.Blonde, looks.Gray, looks.Shaved);
            (c.Face, c.Body, c.Tops) = (customer.Face, customer.Body.Body.SceneObject, customer.Body.Tops.SceneObject);
        });
        host.AddComponent<CustomerOutfit>(o => (o.Customer, o.Attire) = (customer, attire));
    }
}
