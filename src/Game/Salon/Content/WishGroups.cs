/*
 * Turns the hair group names and the mask of a level into the flags of its LevelWish. Each
 * customer has a separate set of flags, so the customer picks which ones are written.
 * SalonLevelEntry applies it last, on names it has already checked.
 */
using Chairside.Game.Salon.Look;
using static Chairside.Game.Salon.Content.SalonVocabulary;

namespace Chairside.Game.Salon.Content;

/// <summary>The set-up's flags for the hair groups a level cuts and protects, and its mask, by the customer in the chair.</summary>
static class WishGroups
{
    /// <summary>
    /// Returns a copy in which flags of the other customers keep their values. A group or mask with
    /// no flag for this customer is dropped silently, so it must be refused earlier. For Male,
    /// cutting Beard and keeping UpperHair with NoMask sets two of the twelve flags true.
    /// </summary>
    public static LevelWish WithGroups(this LevelWish wish, RequiredLook.Gender customer, IReadOnlyList<string> cut, IReadOnlyList<string> kept,
        RequiredLook.Mask mask) => customer switch
    {
        RequiredLook.Gender.Male => wish with
        {
            Trimable_Beard = cut.Contains(Beard),
            Trimable_SideHair = cut.Contains(SideHair),
            Trimable_UpperHair = cut.Contains(UpperHair),
            Trimable_Mustache = cut.Contains(Mustache),
            Prohibited_Beard = kept.Contains(Beard),
            Prohibited_SideHair = kept.Contains(SideHair),
            Prohibited_UpperHair = kept.Contains(UpperHair),
            Prohibited_Mustache = kept.Contains(Mustache),
            Black_Mask = mask == RequiredLook.Mask.BlackMask,
            White_Mask = mask == RequiredLook.Mask.WhiteMask,
            Clay_Mask = mask == RequiredLook.Mask.ClayMask,
            Green_Mask = mask == RequiredLook.Mask.GreenMask,
        },
        RequiredLook.Gender.Male2 => wish with
        {
            Male2Trimable_Beard = cut.Contains(Beard),
            Male2Trimable_Mustache = cut.Contains(Mustache),
            Prohobited_Male2_Upper = kept.Contains(UpperHair),
            Male2Prohibited_Beard = kept.Contains(Beard),
            Male2Prohibited_Mustache = kept.Contains(Mustache),
        },
        _ => wish with { Prohibited_FUpperHair = kept.Contains(UpperHair) },
    };
}
