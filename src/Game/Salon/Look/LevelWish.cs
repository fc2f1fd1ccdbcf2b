/*
 * Holds one level's wish as init-only values and copies them onto two components. The RequiredLook
 * overload sets what the preview and the wish sentences show; the LevelCreator overload sets the
 * flags that its Start reads to tag pieces, count them and show buttons. The two sides are
 * independent: nothing here checks that the wished look agrees with what may be cut.
 */
using Chairside.Game.Salon.Tattoo;

namespace Chairside.Game.Salon.Look;

/// <summary>
/// The wish and set-up of one salon level as data: what the required look shows and what the playable set-up
/// allows. Level content binds to it; <see cref="ApplyTo(RequiredLook)"/> and <see cref="ApplyTo(LevelCreator)"/>
/// put it on the level's components before they start.
/// </summary>
public sealed record LevelWish
{
    /// <summary>
    /// Enum values left unset fall to their first member: a Male customer with Complete hair, no
    /// mustache, beard or mask, and Blonde as the hair colour.
    /// </summary>
    public RequiredLook.Gender Customer { get; init; }
    public RequiredLook.Hair Hair { get; init; }
    public RequiredLook.Mustache Mustache { get; init; }
    public RequiredLook.Beard Beard { get; init; }
    public RequiredLook.Mask Mask { get; init; }
    public RequiredLook.HairColor HairColor { get; init; }
    public RequiredLook.BeardColor BeardColor { get; init; }
    /// <summary>
    /// A tattoo shows only when both place and design are set; with either one null,
    /// TattooPreviewIndex returns null.
    /// </summary>
    public RequiredLook.TattooPlace? TattooPlace { get; init; }
    public RequiredLook.TattooDesign? TattooDesign { get; init; }

    public bool Razor { get; init; }
    public bool Trimmer { get; init; }
    public bool Trimable_Beard { get; init; }
    public bool Trimable_SideHair { get; init; }
    public bool Trimable_UpperHair { get; init; }
    public bool Trimable_Mustache { get; init; }
    /// <summary>
    /// Start tags prohibited groups after trimmable ones, so a male group with both flags ends up
    /// prohibited, though its pieces stay in the count.
    /// </summary>
    public bool Prohibited_Beard { get; init; }
    public bool Prohibited_SideHair { get; init; }
    public bool Prohibited_UpperHair { get; init; }
    public bool Prohibited_Mustache { get; init; }
    /// <summary>
    /// This flag or the next one makes Start skip the male set-up, so the male trim, prohibition
    /// and mask flags then have no effect.
    /// </summary>
    public bool Prohibited_FUpperHair { get; init; }
    public bool Prohobited_Male2_Upper { get; init; }
    public bool Male2Trimable_Beard { get; init; }
    public bool Male2Trimable_Mustache { get; init; }
    public bool Male2Prohibited_Beard { get; init; }
    public bool Male2Prohibited_Mustache { get; init; }

    /// <summary>The masks the set-up paints; the required look shows <see cref="Mask"/>.</summary>
    public bool Black_Mask { get; init; }
    /// <summary>
    /// With several masks set, one is painted: white goes before green, then clay, then black. None
    /// is painted when a male group is trimmable.
    /// </summary>
    public bool White_Mask { get; init; }
    public bool Clay_Mask { get; init; }
    public bool Green_Mask { get; init; }

    public int RequiredAccuracy { get; init; }

    /// <summary>
    /// Stays the first man's attire whatever Customer is; CustomerAttire.For gives the defaults of
    /// the others.
    /// </summary>
    public CustomerAttire Attire { get; init; } = CustomerAttire.Default;

    /// <summary>The customer's entry in the tattoo station's list of customers, the one to show in the chair.</summary>
    public int Seat => Customer switch
    {
        RequiredLook.Gender.Male => TattooToolsManager.MaleCustomer,
        RequiredLook.Gender.Female => TattooToolsManager.FemaleCustomer,
        _ => TattooToolsManager.SecondMaleCustomer,
    };

    public void ApplyTo(RequiredLook look)
    {
        look._Gender = Customer;
        look._Hair = Hair;
        look._Mustache = Mustache;
        look._Beard = Beard;
        look._Mask = Mask;
        look._HairColors = HairColor;
        look._BeardColors = BeardColor;
        // Comparing a null place or design with an enum value gives false, so a level without a
        // tattoo clears these flags, and otherwise one of each group is set. Face with Lion leads
        // to preview entry 6 × 2 + 3 = 15.
        look.Neck = TattooPlace == RequiredLook.TattooPlace.Neck;
        look.Back = TattooPlace == RequiredLook.TattooPlace.Back;
        look.Face = TattooPlace == RequiredLook.TattooPlace.Face;
        look.Head = TattooPlace == RequiredLook.TattooPlace.Head;
        look.Star = TattooDesign == RequiredLook.TattooDesign.Star;
        look.Diamond = TattooDesign == RequiredLook.TattooDesign.Diamond;
        look.Flower = TattooDesign == RequiredLook.TattooDesign.Flower;
        look.Lion = TattooDesign == RequiredLook.TattooDesign.Lion;
        look.Anchor = TattooDesign == RequiredLook.TattooDesign.Anchor;
        look.Butterfly = TattooDesign == RequiredLook.TattooDesign.Butterfly;
    }

    /// <summary>
    /// Must run before the creator's Start, which reads these values once. TotalChildren and Trim
    /// are not copied because Start works them out from the flags.
    /// </summary>
    public void ApplyTo(LevelCreator creator)
    {
        creator.Razor = Razor;
        creator.Trimmer = Trimmer;
        creator.Trimable_Beard = Trimable_Beard;
        creator.Trimable_SideHair = Trimable_SideHair;
        creator.Trimable_UpperHair = Trimable_UpperHair;
        creator.Trimable_Mustache = Trimable_Mustache;
        creator.Prohibited_Beard = Prohibited_Beard;
        creator.Prohibited_SideHair = Prohibited_SideHair;
        creator.Prohibited_UpperHair = Prohibited_UpperHair;
        creator.Prohibited_Mustache = Prohibited_Mustache;
        creator.Prohibited_FUpperHair = Prohibited_FUpperHair;
        creator.Prohobited_Male2_Upper = Prohobited_Male2_Upper;
        creator.Male2Trimable_Beard = Male2Trimable_Beard;
        creator.Male2Trimable_Mustache = Male2Trimable_Mustache;
        creator.Male2Prohibited_Beard = Male2Prohibited_Beard;
        creator.Male2Prohibited_Mustache = Male2Prohibited_Mustache;
        creator.Black_Mask = Black_Mask;
        creator.White_Mask = White_Mask;
        creator.Clay_Mask = Clay_Mask;
        creator.Green_Mask = Green_Mask;
        creator.RequiredAccuracy = RequiredAccuracy;
    }
}
