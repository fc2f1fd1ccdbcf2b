/*
 * Checks the wish as the player first sees it, before any work starts: the tattoo preview, the
 * model's hair groups and mask, and the colours given to the customer's hair. None of these tests
 * calls Work on the fixture, so the wish stays open and the state read is what RequiredLook made
 * of the LevelWish in the first frame. The index test instead sets the look's flags by hand and
 * asks for the result directly.
 */
using Chairside.Game.Salon.Look;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.Look.RequiredLook;

namespace Chairside.Game.Tests.Salon;

public class RequiredLookTests
{
    /// <summary>
    /// Entries run six designs to a place, with places in the order neck, back, face, head. Face
    /// with anchor is 2 * 6 + 4 = 16, and head with butterfly is 3 * 6 + 5 = 23, the last of the 24
    /// previews. Without a place or without a design there is no entry.
    /// </summary>
    [Theory]
    [InlineData("Neck Back", "Lion", 3)]
    [InlineData("Face", "Anchor", 16)]
    [InlineData("Head", "Butterfly", 23)]
    [InlineData("Neck", "Star Butterfly", 0)]
    [InlineData("Back Face", "Anchor", 10)]
    [InlineData("Neck", "", null)]
    [InlineData("", "Star", null)]
    public void The_tattoo_preview_is_the_first_wished_place_with_the_first_wished_design(string places, string designs, int? entry)
    {
        using var salon = new SalonFixture(new LevelWish());
        var look = salon.Look;
        (look.Neck, look.Back, look.Face, look.Head) = (places.Contains("Neck"), places.Contains("Back"), places.Contains("Face"), places.Contains("Head"));
        (look.Star, look.Diamond, look.Flower) = (designs.Contains("Star"), designs.Contains("Diamond"), designs.Contains("Flower"));
        (look.Lion, look.Anchor, look.Butterfly) = (designs.Contains("Lion"), designs.Contains("Anchor"), designs.Contains("Butterfly"));

        // When several flags are set, the earlier one wins: back and face with anchor give 1 * 6 +
        // 4 = 10 and not 16.
        Assert.Equal(entry, look.TattooPreviewIndex());
    }

    [Fact]
    public void The_wish_opens_alone_on_black_with_the_preview_of_its_customer_kind()
    {
        using var salon = new SalonFixture(new LevelWish { Customer = Gender.Male2, TattooPlace = TattooPlace.Back, TattooDesign = TattooDesign.Butterfly });

        var camera = Camera.Main!;
        Assert.Equal((CameraClear.SolidColor, Color.Black), (camera.Clear, camera.BackgroundColor));
        Assert.False(salon.Look.Environment.ActiveSelf);
        Assert.True(salon.Look.R_NPC.ActiveSelf);
        // Back with butterfly is 1 * 6 + 5 = 11, and it must appear in the second male's list
        // alone.
        Assert.Equal([11], SalonFixture.Shown(salon.Look.ReqMale2TattooImg));
        Assert.Empty(SalonFixture.Shown(salon.Look.ReqMaleTattooImg));
        Assert.True(salon.Logged("Checking cancelled"));
    }

    /// <summary>Shown groups of the model in the order beard, side hair, mustache, upper hair, then the mask.</summary>
    [Theory]
    [InlineData(Hair.Complete, Mustache.HasMustache, Beard.HasBeard, Mask.NoMask, "1111", false)]
    [InlineData(Hair.Upper, Mustache.NoMustache, Beard.NoBeard, Mask.BlackMask, "0001", true)]
    [InlineData(Hair.Side, Mustache.HasMustache, Beard.NoBeard, Mask.NoMask, "0110", false)]
    [InlineData(Hair.Bald, Mustache.NoMustache, Beard.HasBeard, Mask.ClayMask, "1000", true)]
    [InlineData(Hair.Male2_Beard, Mustache.Male2Mustache, Beard.Male2Beard, Mask.NoMask, "1111", false)]
    [InlineData(Hair.F_Upper, Mustache.NoMustache, Beard.NoBeard, Mask.GreenMask, "1111", false)]
    public void The_wish_shows_its_hair_groups_mustache_beard_and_mask(Hair hair, Mustache mustache, Beard beard, Mask mask, string groups, bool masked)
    {
        using var salon = new SalonFixture(new LevelWish { Hair = hair, Mustache = mustache, Beard = beard, Mask = mask });

        // Each group becomes one digit in child order, so side hair with a mustache reads "0110".
        // The second male and female hair values leave the four groups of this model shown, even
        // when the wish says no beard and no mustache.
        var shown = string.Concat(salon.RequiredHairs.Children.Select(g => g.SceneObject.ActiveSelf ? '1' : '0'));
        Assert.Equal(groups, shown);
        Assert.Equal(masked, salon.RequiredMasks.SceneObject.ActiveSelf);
        // Cutting the last four letters turns BlackMask into "Black", the name the fixture gives
        // that material.
        if (masked) Assert.Equal(mask.ToString()[..^4], salon.Piece(salon.RequiredMasks).GetRequiredComponent<MeshRenderer>().Material!.Name);
    }

    /// <summary>Colour table entries per group of the customer's hair root; -1 keeps the authored material.</summary>
    [Theory]
    [InlineData(Gender.Male, HairColor.Grey, BeardColor.Blonde, new[] { 2, 2, 2, 2 }, false)]
    [InlineData(Gender.Male2, HairColor.Blonde, BeardColor.Grey, new[] { 0, 0, 2, 2 }, false)]
    [InlineData(Gender.Male2, HairColor.Brown, BeardColor.Brown, new[] { 1, 1, 1, 1 }, false)]
    [InlineData(Gender.Male2, HairColor.Brown, BeardColor.Default, new[] { 1, 1, -1, -1 }, false)]
    [InlineData(Gender.Female, HairColor.Brown, BeardColor.Grey, new[] { 1, 1, -1 }, true)]
    public void The_wish_colours_its_customers_hair_from_the_colour_tables(Gender customer, HairColor hair, BeardColor beard, int[] entries, bool female)
    {
        using var salon = new SalonFixture(new LevelWish { Customer = customer, HairColor = hair, BeardColor = beard });
        var root = customer switch { Gender.Male => salon.MaleHair, Gender.Male2 => salon.Male2_hair, _ => salon.Female_Hair };
        // The female table's materials have names of their own, so comparing names also proves
        // that the right table was used.
        var table = female ? salon.Palette.Fcolors : salon.Palette.colors;

        for (var group = 0; group < entries.Length; group++)
        {
            // Entries are 0 blonde, 1 brown and 2 grey. The male takes the hair colour for all
            // four groups and ignores the beard colour, while the second male takes groups 2 and 3
            // from the beard colour. The female's third group keeps its authored material.
            var expected = entries[group] < 0 ? "Authored" : table[entries[group]].Name;
            Assert.All(root.GetChild(group).Children, piece => Assert.Equal(expected, Material(piece.SceneObject).Name));
        }
        // The message is expected only for a second male with the default beard colour, the same
        // case in which his beard groups stay authored.
        Assert.Equal(beard == BeardColor.Default && customer == Gender.Male2, salon.Logged("No beard color"));
    }

    static Material Material(SceneObject piece) => piece.GetRequiredComponent<MeshRenderer>().Material!;
}
