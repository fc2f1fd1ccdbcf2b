namespace Chairside.Game.Salon.Look;

/// <summary>
/// How a level dresses its customer, in the chair and in the wish alike, before any work is done: shirt, skin,
/// the hair colour the customer comes in with (one the dye tables know, so the wish can show it) and its length, eyes
/// and glasses.
/// The first man's shirt, skin and hair go through his customisation, so his levels choose among what it offers.
/// </summary>
public sealed record CustomerAttire(ShirtChoice Shirt, SkinChoice Skin, RequiredLook.HairColor Hair, EyeChoice Eyes = EyeChoice.Brown, bool Glasses = false,
    HairLength Length = HairLength.Usual)
{
    /// <summary>The first customer's cyan shirt, light skin and brown hair.</summary>
    public static CustomerAttire Default { get; } = For(RequiredLook.Gender.Male);

    /// <summary>How each customer comes in when a level writes no look.</summary>
    public static CustomerAttire For(RequiredLook.Gender customer) => customer switch
    {
        RequiredLook.Gender.Male => new(ShirtChoice.Cyan, SkinChoice.Light, RequiredLook.HairColor.Brown),
        RequiredLook.Gender.Male2 => new(ShirtChoice.Yellow, SkinChoice.Dark, RequiredLook.HairColor.Brown, EyeChoice.Dark),
        _ => new(ShirtChoice.Red, SkinChoice.Medium, RequiredLook.HairColor.Blonde, EyeChoice.Green),
    };

    /// <summary>The shirt in the customisation's terms; only the first three shirts have one.</summary>
    public CharacterCustomization.Shirt CustomisedShirt => Shirt switch
    {
        ShirtChoice.Cyan => CharacterCustomization.Shirt.Cyan,
        ShirtChoice.Red => CharacterCustomization.Shirt.Red,
        ShirtChoice.Yellow => CharacterCustomization.Shirt.Yellow,
        _ => throw new InvalidOperationException($"The customisation has no {Shirt} shirt."),
    };

    /// <summary>The skin in the customisation's terms: its two tones are the palette's light and dark.</summary>
    public CharacterCustomization.SkinColor CustomisedSkin => Skin switch
    {
        SkinChoice.Light => CharacterCustomization.SkinColor.Asian,
        SkinChoice.Dark => CharacterCustomization.SkinColor.African,
        _ => throw new InvalidOperationException($"The customisation has no {Skin} skin."),
    };

    public CharacterCustomization.Hair CustomisedHair => Hair switch
    {
        RequiredLook.HairColor.Grey => CharacterCustomization.Hair.Grey,
        RequiredLook.HairColor.Blonde => CharacterCustomization.Hair.Blonde,
        _ => CharacterCustomization.Hair.Brown,
    };
}
