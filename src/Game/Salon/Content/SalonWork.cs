using Chairside.Game.Content;
using Chairside.Game.Salon.Look;
using Chairside.Game.Shell;

namespace Chairside.Game.Salon.Content;

/// <summary>
/// What one salon level asks of the player, as read, and the rules that keep it playable: each kind has its work,
/// and nothing is written that the level set-up would pass over.
/// </summary>
readonly record struct SalonWork(
    LevelKind Kind,
    RequiredLook.Gender Customer,
    IReadOnlyList<string> Tools,
    IReadOnlyList<string> Cut,
    IReadOnlyList<string> Kept,
    RequiredLook.Mask Mask,
    bool HasHairColor,
    bool HasBeardColor,
    bool HasTattoo)
{
    public void Check(EntryCheck check, string field)
    {
        var masked = Mask != RequiredLook.Mask.NoMask;
        check.Require(Kind == LevelKind.Tattoo ? HasTattoo : !HasTattoo, field + "tattoo",
            Kind == LevelKind.Tattoo ? "a tattoo level needs a tattoo with a place and a design." : $"a {Noun} level has no tattoo.");
        check.Require(Kind != LevelKind.Haircut || Cut.Count > 0 || masked, field + "trimmable",
            "a haircut level needs something to work on: trimmable hair or a mask.");
        check.Require(Kind != LevelKind.Colour || HasHairColor, field + "hairColor", "a colour level names the colour to dye.");
        check.Require(Kind != LevelKind.Tattoo || Cut.Count == 0, field + "trimmable", "a tattoo level cuts no hair.");
        // The set-up paints a mask only on the male customer, and only when no hair group is cut.
        check.Require(!masked || Customer == RequiredLook.Gender.Male, field + "mask", "only the male customer takes a mask.");
        check.Require(!masked || Cut.Count == 0, field + "mask", "a level that cuts hair shows no mask; the set-up drops it.");
        check.Require(!masked || Kind == LevelKind.Haircut, field + "mask", "a mask belongs to a haircut level.");
        check.Require(Cut.Count == 0 || Tools.Count > 0, field + "tools", "trimmable hair needs the trimmer or the razor.");
        check.Require(Cut.Count > 0 || Tools.Count == 0, field + "tools", "a level with no trimmable hair has no use for the trimmer or the razor.");
        // The second male's protected upper hair joins the counted pieces, so a cut of his beard could not reach the target.
        check.Require(Customer != RequiredLook.Gender.Male2 || Cut.Count == 0 || !Kept.Contains(SalonVocabulary.UpperHair), field + "prohibited",
            "the second male's upper hair cannot be protected on a level that cuts his beard or mustache: the set-up counts it as work.");
        check.Require(!HasBeardColor || Customer == RequiredLook.Gender.Male2, field + "beardColor",
            "only the second male's beard has a colour of its own; the male customer's beard takes the hair colour.");
    }

    string Noun => Kind == LevelKind.Colour ? "colour" : "haircut";
}
