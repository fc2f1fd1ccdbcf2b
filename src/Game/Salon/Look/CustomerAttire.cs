namespace Chairside.Game.Salon.Look;

/// <summary>How a level dresses its customer, in the chair and in the wish alike, before any work is done.</summary>
public sealed record CustomerAttire(CharacterCustomization.Shirt Shirt, CharacterCustomization.SkinColor Skin, CharacterCustomization.Hair Hair)
{
    /// <summary>The first customer's cyan shirt, light skin and brown hair.</summary>
    public static CustomerAttire Default { get; } = new(CharacterCustomization.Shirt.Cyan, CharacterCustomization.SkinColor.Asian, CharacterCustomization.Hair.Brown);

    /// <summary>The same hair colour in the wish's terms.</summary>
    public RequiredLook.HairColor WishedHair => Hair switch
    {
        CharacterCustomization.Hair.Grey => RequiredLook.HairColor.Grey,
        CharacterCustomization.Hair.Blonde => RequiredLook.HairColor.Blonde,
        _ => RequiredLook.HairColor.Brown,
    };
}
