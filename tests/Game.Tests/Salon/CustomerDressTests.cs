/*
 * Checks the clothes, skin, hair and glasses that a level gives its customer. A customer exists
 * twice, in the chair and in the picture of the wish, and the copies must match except where the
 * level's work changes something, such as dyed hair or a beard cut off. Tests start a play at a
 * level, take the customer from its stage and compare materials, colours, scales or visibility on
 * one or both copies.
 */
using Chairside.Game.Salon.Customers;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Tests.Salon;

public class CustomerDressTests
{
    // Levels 0 and 1 dress the man differently; level 5 dyes his brown hair blonde in the wish.
    [Theory]
    [InlineData(0, "CyanBrown", "RedBlonde", "5A3A22", "5A3A22")]
    [InlineData(1, "RedBlonde", "CyanDark", "9A9A9A", "9A9A9A")]
    [InlineData(5, "YellowBrown", "CyanDark", "5A3A22", "D8B56A")]
    public void Each_level_dresses_its_man_alike_in_the_chair_and_the_wish_and_the_wish_keeps_its_dye(
        int level, string shirt, string skin, string chairHair, string wishHair)
    {
        using var play = new SalonPlay(level);
        var man = play.Salon.Stage.Customers[CustomerKind.Male];
        // Only the expected hair colour differs between the copies. In level 5 the chair must keep
        // 5A3A22 while the wish shows D8B56A; an equal pair means there is no dye.
        foreach (var (copy, hair) in new[] { (man.Chair, chairHair), (man.Wish, wishHair) })
        {
            Assert.Equal(shirt, copy.Body.Tops.Material?.Name);
            Assert.Equal(skin, copy.FaceSkin.Material?.Name);
            Assert.Equal(skin, copy.Body.Body.Material?.Name);
            Assert.All(copy.Tufts, t => Assert.Equal(Hex(hair), t.GetComponent<MeshRenderer>()!.Material!.Color));
        }
    }

    // Level 6: the second man in white, medium skin, brown hair, glasses. Level 11: the woman grey-haired in white with
    // glasses, wishing for brown. Level 15: the woman in green, dark skin, brown hair, no glasses.
    [Theory]
    [InlineData(6, CustomerKind.Male2, "F2EFE8", "C68E63", "5A3A22", "5A3A22", true)]
    [InlineData(11, CustomerKind.Female, "F2EFE8", "F1C7A5", "9A9A9A", "5A3A22", true)]
    [InlineData(15, CustomerKind.Female, "7FB069", "7A4A2E", "5A3A22", "5A3A22", false)]
    public void The_second_man_and_the_woman_wear_their_level_s_look_in_the_chair_and_the_wish(
        int level, CustomerKind kind, string shirt, string skin, string chairHair, string wishHair, bool glasses)
    {
        using var play = new SalonPlay(level);
        var customer = play.Salon.Stage.Customers[kind];
        foreach (var (copy, hair) in new[] { (customer.Chair, chairHair), (customer.Wish, wishHair) })
        {
            Assert.Equal(Hex(shirt), copy.Body.Tops.Material?.Color);
            Assert.Equal(Hex(skin), copy.FaceSkin.Material?.Color);
            Assert.Equal(Hex(skin), copy.Body.Body.Material?.Color);
            // The lip colour has no column of its own: it is derived from the skin, so a change of
            // skin must carry over to the mouth.
            Assert.Equal(CustomerPalette.Lips(Hex(skin)), copy.Features.Mouth.Material?.Color);
            Assert.All(copy.Tufts, t => Assert.Equal(Hex(hair), t.GetComponent<MeshRenderer>()!.Material!.Color));
            Assert.Equal(glasses, copy.Features.Glasses!.ActiveSelf);
        }
    }

    // Level 2 crops the second man's hair short; level 10 leaves it as usual. Only the scalp tufts change.
    [Fact]
    public void A_short_cut_shortens_the_scalp_tufts_in_the_chair_and_the_wish_and_leaves_the_beard()
    {
        // Level 10 serves as the measure, because it has the same man with his hair at its usual
        // length.
        var usual = Lengths(10);
        var cropped = Lengths(2);
        foreach (var copy in new[] { 0, 1 })
        {
            // The cut scales the tufts' height to 0.7 of the usual, so a height of 1 would become
            // 0.7.
            Assert.Equal(usual[copy].Upper * 0.7f, cropped[copy].Upper, 4);
            Assert.Equal(usual[copy].Beard, cropped[copy].Beard, 4);
        }
    }

    /// <summary>
    /// Returns the chair copy first and the wish second, which is what the indices 0 and 1 in the
    /// test mean. The first piece of each group stands for the whole group. The result holds plain
    /// numbers, so it stays usable after the play is disposed on leaving.
    /// </summary>
    static (float Upper, float Beard)[] Lengths(int level)
    {
        using var play = new SalonPlay(level);
        var man = play.Salon.Stage.Customers[CustomerKind.Male2];
        return [.. new[] { man.Chair, man.Wish }.Select(c =>
            (c.Group(HairPart.UpperHair).Pieces[0].Transform.LocalScale.Y, c.Group(HairPart.Beard).Pieces[0].Transform.LocalScale.Y))];
    }

    // Level 6 cuts the beard and keeps the mustache; level 10 the other way round.
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(10, true, false)]
    public void The_second_man_s_wish_shows_only_the_beard_and_mustache_the_work_leaves(int level, bool beard, bool mustache)
    {
        using var play = new SalonPlay(level);
        var wish = play.Salon.Stage.Customers[CustomerKind.Male2].Wish;
        // Visibility is read through the parents, so a group counts as hidden whichever object
        // above it was switched off.
        Assert.Equal((beard, mustache), (wish.Group(HairPart.Beard).Root.ActiveInHierarchy, wish.Group(HairPart.Mustache).Root.ActiveInHierarchy));
    }

    [Fact]
    public void A_customer_who_is_not_the_level_s_keeps_the_look_it_was_built_in()
    {
        using var play = new SalonPlay(0);
        // Level 0 dresses the man, so the woman's shirt must still have the material name she was
        // built with.
        Assert.Equal("Shirt", play.Salon.Stage.Customers[CustomerKind.Female].Chair.Body.Tops.Material?.Name);
    }

    /// <summary>
    /// The rows hold colours without the leading # that is put before them here for the parser.
    /// </summary>
    static Color Hex(string hex) => Color.FromHex("#" + hex);
}
