/*
 * Follows hair through colouring and washing: a dye is chosen, the brush strokes it on, then at
 * the sink the shower removes the foam and brings out the final colour. The tests read a piece's
 * tag and material along with the score, since the tag marks what may still be done to it and the
 * material shows how far it has come. Pressing the colour button is what makes pieces ready for
 * dye, so a stroke has to come after it; a shared helper does this and then sets the meter.
 */
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.Look.RequiredLook;

namespace Chairside.Game.Tests.Salon;

public class DyeAndWashTests
{
    /// <summary>
    /// Four pieces make a step of 25, unlike the 3 pieces of the fixture, so the two scales cannot
    /// be mistaken for each other.
    /// </summary>
    const int ColourPieces = 4;
    const float Step = 100f / ColourPieces;

    /// <summary>The wish is brown (dye 1); blonde (dye 0) is wrong. Each dye in the list is chosen, then the brush strokes the piece.</summary>
    [Theory]
    [InlineData(new[] { 1 }, 1, PieceTags.Unused, "Fresh brown")]
    [InlineData(new[] { 1, 1 }, 1, PieceTags.Unused, "Fresh brown")]
    [InlineData(new[] { 0 }, -1, PieceTags.Color, "Final blonde")]
    [InlineData(new[] { 1, 0, 0 }, -1, PieceTags.Color, "Final blonde")]
    [InlineData(new[] { 0, 1 }, 0, PieceTags.Unused, "Fresh brown")]
    public void The_right_dye_counts_once_and_a_wrong_dye_costs_on_every_stroke(int[] dyes, int steps, string tag, string look)
    {
        using var salon = Colouring(Gender.Male, TattooToolsManager.MaleCustomer);
        var piece = salon.Piece(salon.MaleHair.GetChild(0));

        // Worked through, dyes 1, 0, 0 give +25, -25, -25 and end at -25, while 0, 1 give -25, +25
        // and end at 0. With 1, 1 the second stroke adds nothing and the score stays at 25.
        foreach (var dye in dyes)
        {
            Choose(salon.Palette, dye);
            salon.Touch(ToolTags.Brush, piece);
        }

        Assert.Equal(steps * Step, salon.Counter.Value, 3);
        // The right dye leaves the piece Unused; after a wrong one it is tagged Color, even if it
        // had been dyed right before.
        Assert.Equal(tag, piece.Tag);
        // The right dye shows the fresh shade, which still has to be rinsed; a wrong one shows its
        // final shade at once.
        Assert.Equal(look, Look(piece).Name);
        Assert.True(salon.Tool.paintRemovePartical.IsPlaying);
    }

    [Fact]
    public void Pieces_dyed_alike_share_one_copy_of_the_palette_so_they_draw_as_one_batch()
    {
        using var salon = Colouring(Gender.Male, TattooToolsManager.MaleCustomer);
        // The pieces come from different groups, so the sharing has to work across groups and not
        // only within one.
        var (first, second) = (salon.Piece(salon.MaleHair.GetChild(0)), salon.Piece(salon.MaleHair.GetChild(1), 2));
        salon.Palette.color2();

        salon.Touch(ToolTags.Brush, first);
        salon.Touch(ToolTags.Brush, second);

        Assert.Same(Look(first), Look(second));
        // The shared material is alike in colour to the palette's entry but a separate object, so
        // a change made to the hair's material does not reach the palette.
        Assert.NotSame(salon.Palette.beforecolors[1], Look(first));
        Assert.Equal(salon.Palette.beforecolors[1].Color, Look(first).Color);
    }

    [Fact]
    public void The_brush_sound_stops_a_second_after_the_stroke()
    {
        using var salon = Colouring(Gender.Male, TattooToolsManager.MaleCustomer);
        var sound = salon.Tip(ToolTags.Brush).GetComponent<AudioSource>()!;
        salon.Palette.color2();

        salon.Touch(ToolTags.Brush, salon.Piece(salon.MaleHair.GetChild(0)));
        Assert.Equal(1f, sound.Volume);
        // The sound is silenced through its volume, so that is what is checked, not whether it is
        // playing.
        salon.Host.StepSeconds(1f);

        Assert.Equal(0f, sound.Volume);
    }

    [Fact]
    public void A_female_customers_dye_takes_the_female_colours_for_the_rest_of_the_scene()
    {
        using var salon = Colouring(Gender.Female, TattooToolsManager.FemaleCustomer);
        var piece = salon.Piece(salon.Female_Hair.GetChild(0));

        salon.Palette.color2();
        salon.Touch(ToolTags.Brush, piece);

        // The female entries are written into the palette's general lists, which is why the change
        // outlasts the stroke.
        Assert.Same(salon.Palette.Fcolors[1], salon.Palette.colors[1]);
        Assert.Same(salon.Palette.femalebeforecolors[1], salon.Palette.beforecolors[1]);
        Assert.Equal("Female fresh brown", Look(piece).Name);
        Assert.Equal(Step, salon.Counter.Value, 3);
        // The chosen dye must show on the brush and in the paint particles too, not only on the
        // hair.
        Assert.Equal("Brush brown", Look(salon.Station.brushUpper).Name);
        Assert.Equal(salon.Palette.particlecolor[1].Color, salon.Tool.paintRemovePartical.StartColor);
    }

    [Fact]
    public void The_colour_button_makes_the_hair_wait_for_dye_and_stops_the_tattoo()
    {
        using var salon = Colouring(Gender.Male, TattooToolsManager.MaleCustomer);

        Assert.Equal(TattooToolsManager.ColourStage, TattooToolsManager.result);
        Assert.False(salon.Tattoo.GetRequiredComponent<BoxCollider>().Enabled);
        Assert.False(CutHairs.Instance!.TattooSlider.SceneObject.ActiveSelf);
        Assert.True(salon.Buttons.colorbtnoption.ActiveSelf && salon.Buttons.shampoobtn.ActiveSelf);
        Assert.False(salon.Buttons.colorButn.ActiveSelf || salon.Buttons.TrimmerBtn.ActiveSelf);
        // Each pair is a hair root and the index of a group under it whose pieces must all carry
        // the dye tag now.
        foreach (var (root, group) in new[] { (salon.MaleHair, 3), (salon.Male2_hair, 0), (salon.Male2_hair, 5), (salon.Female_Hair, 1) })
            Assert.All(root.GetChild(group).Children, p => Assert.Equal(PieceTags.Color, p.SceneObject.Tag));
        // A group outside the list keeps its tag, so the button must not retag a whole head.
        Assert.Equal(PieceTags.Trimable, salon.Piece(salon.Male2_hair.GetChild(2)).Tag);
    }

    [Fact]
    public void After_the_sink_the_shower_washes_the_foam_away_and_rinses_only_freshly_dyed_pieces_to_their_final_colour()
    {
        using var salon = Colouring(Gender.Male2, TattooToolsManager.SecondMaleCustomer);
        var dyed = salon.Piece(salon.Male2_hair.GetChild(0));
        var undyed = salon.Piece(salon.Male2_hair.GetChild(1));
        var foam = salon.Piece(salon.Male2_hair.GetChild(2));
        var undyedLook = Look(undyed);
        salon.Palette.color2();
        // Only this piece is stroked; the other stays undyed for comparison at the rinse.
        salon.Touch(ToolTags.Brush, dyed);

        salon.Buttons.shampooBtn();
        salon.Host.StepSeconds(1.1f);
        Assert.True(salon.Station.shampooInner.ActiveSelf && salon.Station.shapooChair.ActiveSelf);
        Assert.False(salon.Station.tattoInner.ActiveSelf || salon.Buttons.shampoobtn.ActiveSelf);
        Assert.False(salon.Buttons.realShampooTool.GetComponent<AudioSource>()!.Enabled);
        // Dyed and undyed pieces now share the tag Unused, so the tag alone cannot tell which of
        // them is to be rinsed.
        Assert.Equal((PieceTags.Unused, PieceTags.Unused, PieceTags.Shampoo), (dyed.Tag, undyed.Tag, foam.Tag));
        Assert.Equal(PieceTags.Color, salon.Piece(salon.Male2_hair.GetChild(4)).Tag);
        // Puts the meter on four pieces again, so that a step is 25 and the total expected below
        // is 50.
        salon.Counter.StartFuction(ColourPieces);

        salon.Touch(ToolTags.Shower, dyed);
        salon.Touch(ToolTags.Shower, undyed);
        salon.Touch(ToolTags.Shower, foam);

        Assert.Equal("Final brown", Look(dyed).Name);
        // The undyed piece must keep the very same material object, not merely an equal one.
        Assert.Same(undyedLook, Look(undyed));
        Assert.False(foam.ActiveSelf);
        Assert.Equal(2 * Step, salon.Counter.Value, 3);
        Assert.True(salon.Tool.waterRemovePartical.IsPlaying);
    }

    /// <summary>
    /// The last row is a customer number that is none of the three: the meter must then stay at the
    /// 4 set before the wash.
    /// </summary>
    [Theory]
    [InlineData(TattooToolsManager.MaleCustomer, SalonFixture.Pieces)]
    [InlineData(TattooToolsManager.FemaleCustomer, SalonFixture.Pieces + BtnsControllerSC.FemaleWashExtra)]
    [InlineData(TattooToolsManager.SecondMaleCustomer, SalonFixture.Pieces)]
    [InlineData(-1, ColourPieces)]
    public void The_wash_rescales_the_meter_by_the_customer_in_the_chair(int customer, int total)
    {
        using var salon = new SalonFixture(new LevelWish(), customer).Work();
        // Starting from 4 makes an untouched total stand out from the 3 that the men get.
        salon.Counter.StartFuction(ColourPieces);

        salon.Buttons.SetChildsShampoo();

        Assert.Equal(total, salon.Counter.TotalChild);
    }

    [Fact]
    public void Squeezing_the_bottle_brings_the_foam_and_bubbles_a_second_later()
    {
        using var salon = new SalonFixture(new LevelWish(), TattooToolsManager.FemaleCustomer).Work();

        salon.Wash.showBottle();
        Assert.False(salon.Wash.showerhairs.ActiveSelf);
        // Nothing may show before the delay is over; 1.05 seconds takes the clock just past it.
        salon.Host.StepSeconds(1.05f);

        Assert.True(salon.Wash.showerhairs.ActiveSelf && salon.Wash.bubble1.ActiveSelf && salon.Wash.b2.IsPlaying);
        Assert.True(salon.Buttons.shampooBtnTool.ActiveSelf && salon.Wash.FemaleShowerHair.ActiveSelf);
        // Only the shower hair of the customer in the chair appears, so the man's must stay
        // hidden.
        Assert.False(salon.Wash.MaleShowerHair.ActiveSelf);
    }

    /// <summary>
    /// The person is given twice, as the wish's gender and as the customer number, and the two must
    /// agree. The meter is set after the colour button, so that the test's strokes count against
    /// four pieces. The caller disposes the salon.
    /// </summary>
    static SalonFixture Colouring(Gender gender, int customer)
    {
        var salon = new SalonFixture(new LevelWish { Customer = gender, HairColor = HairColor.Brown }, customer).Work();
        salon.Buttons.colorBtn();
        salon.Counter.StartFuction(ColourPieces);
        return salon;
    }

    /// <summary>
    /// Dye numbers count from 0, as the palette's lists do, while the button methods count from 1,
    /// so dye 1 is color2. A number other than 0 and 1 picks the third.
    /// </summary>
    static void Choose(ShampooRaycast palette, int dye)
    {
        if (dye == 0) palette.color1();
        else if (dye == 1) palette.color2();
        else palette.color3();
    }

    /// <summary>
    /// Reads the material the piece has at this moment. A stroke or a rinse can replace it, so a
    /// result kept from earlier still shows the old look.
    /// </summary>
    static Material Look(SceneObject piece) => piece.GetRequiredComponent<MeshRenderer>().Material!;
}
