/*
 * Checks the sentence WishBrief writes for a colour level against the customer's hair, beard and
 * mustache. The wished hair colour stays blonde throughout, so the cases differ only in which face
 * hair is kept and what colour it ends in.
 */
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Setup;
using Chairside.Game.Shell;

namespace Chairside.Game.Tests.Salon;

public class WishBriefTests
{
    // The brush dyes whatever face hair the wish keeps, so the words must name it with the colour it ends in.
    [Theory]
    [InlineData(RequiredLook.Gender.Male, RequiredLook.Beard.HasBeard, RequiredLook.Mustache.HasMustache, RequiredLook.BeardColor.Default, "Dye the hair, beard and mustache blonde,")]
    [InlineData(RequiredLook.Gender.Male, RequiredLook.Beard.NoBeard, RequiredLook.Mustache.HasMustache, RequiredLook.BeardColor.Default, "Dye the hair and mustache blonde,")]
    [InlineData(RequiredLook.Gender.Male, RequiredLook.Beard.NoBeard, RequiredLook.Mustache.NoMustache, RequiredLook.BeardColor.Default, "Dye the hair blonde,")]
    [InlineData(RequiredLook.Gender.Male2, RequiredLook.Beard.Male2Beard, RequiredLook.Mustache.Male2Mustache, RequiredLook.BeardColor.Grey, "Dye the hair blonde and the beard and mustache grey,")]
    [InlineData(RequiredLook.Gender.Male2, RequiredLook.Beard.Male2Beard, RequiredLook.Mustache.Male2Mustache, RequiredLook.BeardColor.Blonde, "Dye the hair, beard and mustache blonde,")]
    [InlineData(RequiredLook.Gender.Male2, RequiredLook.Beard.Male2Beard, RequiredLook.Mustache.NoMustache, RequiredLook.BeardColor.Default, "Dye the hair blonde,")]
    [InlineData(RequiredLook.Gender.Female, RequiredLook.Beard.NoBeard, RequiredLook.Mustache.NoMustache, RequiredLook.BeardColor.Default, "Dye the hair blonde,")]
    public void A_colour_wish_names_every_group_the_dye_goes_on(
        RequiredLook.Gender customer, RequiredLook.Beard beard, RequiredLook.Mustache mustache, RequiredLook.BeardColor beardColor, string expected)
    {
        // For Male, kept face hair takes the hair's colour although BeardColor is Default. For
        // Male2 it follows BeardColor: grey gets its own clause, blonde joins the hair in one
        // list, and Default leaves the beard unnamed.
        var wish = new LevelWish { Customer = customer, Beard = beard, Mustache = mustache, HairColor = RequiredLook.HairColor.Blonde, BeardColor = beardColor };

        // The comma that ends the expected text matters: without it "Dye the hair blonde" would
        // also match the longer "Dye the hair blonde and the beard and mustache grey".
        Assert.Contains(expected, WishBrief.For(LevelKind.Colour, wish));
    }
}
