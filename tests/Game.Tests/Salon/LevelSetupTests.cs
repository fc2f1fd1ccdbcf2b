/*
 * Checks what a level does to the customer when work begins: which tags the hair pieces get, how
 * many pieces count, which tool buttons appear and how the mask is painted. Each test builds a
 * SalonFixture from a LevelWish and calls Work, which closes the wish and runs a frame, so the
 * assertions see the state the level creator left behind. The expected tags and totals rest on the
 * group order and authored tags the fixture gives each customer.
 */
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Tests.Salon;

public class LevelSetupTests
{
    /// <summary>
    /// Expected totals are multiples of the fixture's group size: two counted groups of 3 pieces
    /// give 6.
    /// </summary>
    const int N = SalonFixture.Pieces;

    /// <summary>Male groups in the order beard, side hair, mustache, upper hair.</summary>
    public static TheoryData<string, LevelWish, string[], int, bool> MaleLevels => new()
    {
        { "beard to cut, mustache protected", new() { Trimable_Beard = true, Prohibited_Mustache = true, Clay_Mask = true },
            ["Trimable", "NonTrimable", "Prohibited", "NonTrimable"], N, false },
        { "side and upper to cut, beard protected", new() { Trimable_SideHair = true, Trimable_UpperHair = true, Prohibited_Beard = true },
            ["Prohibited", "Trimable", "NonTrimable", "Trimable"], 2 * N, false },
        { "a group both trimmable and protected ends protected, yet counts", new() { Trimable_UpperHair = true, Prohibited_UpperHair = true },
            ["NonTrimable", "NonTrimable", "NonTrimable", "Prohibited"], N, false },
        { "clay mask level", new() { Clay_Mask = true }, ["NonTrimable", "NonTrimable", "NonTrimable", "NonTrimable"], N, true },
        { "several masks count the mask once", new() { Black_Mask = true, White_Mask = true }, ["NonTrimable", "NonTrimable", "NonTrimable", "NonTrimable"], N, true },
    };

    /// <summary>
    /// A trimmable group adds its pieces to the total, while a group that is only protected adds
    /// none. The mask counts only when nothing is to be cut: the first row wishes for a clay mask
    /// too, yet its total stays at N and the tube stays hidden.
    /// </summary>
    [Theory]
    [MemberData(nameof(MaleLevels))]
    public void A_male_level_tags_its_groups_counts_the_pieces_and_starts_the_meter(string _, LevelWish wish, string[] tags, int total, bool tube)
    {
        using var salon = new SalonFixture(wish).Work();

        for (var group = 0; group < tags.Length; group++)
            Assert.All(salon.MaleGroup(group).Children, piece => Assert.Equal(tags[group], piece.SceneObject.Tag));
        Assert.Equal(total, salon.Creator.TotalChildren);
        Assert.Equal(total, salon.Counter.TotalChild);
        // One piece is worth 100 divided by the total, so 3 pieces give 33.3333 each and 6 give
        // 16.6667, which is why four decimals are compared.
        Assert.Equal(100f / total, salon.Counter.CountPerBeard, 4);
        Assert.Equal(tube, salon.Creator.TubeButton.ActiveSelf);
        Assert.Equal(tube, salon.Mask.SceneObject.ActiveSelf);
        // The first row sets Clay_Mask in its wish but expects both flags false here, so the level
        // must drop the mask flag when there is hair to cut. Reading these two flags is enough
        // because each row with a tube sets one of them.
        Assert.Equal(tube, salon.Creator.Clay_Mask || salon.Creator.Black_Mask);
    }

    [Fact]
    public void A_level_that_neither_cuts_nor_masks_brings_out_no_tube()
    {
        using var salon = new SalonFixture(new LevelWish { Customer = RequiredLook.Gender.Male }).Work();

        Assert.False(salon.Creator.TubeButton.ActiveSelf);
    }

    [Fact]
    public void A_mask_level_paints_every_mask_piece_in_the_last_mask_of_the_order_and_hides_beard_and_mustache()
    {
        // Masks are applied black, clay, green, white: white wins over black, green over clay.
        using var salon = new SalonFixture(new LevelWish { Black_Mask = true, Green_Mask = true, White_Mask = true }).Work();

        // Assert.Same compares references, so the level has to hand over the creator's own
        // material and not a lookalike with the same colour.
        Assert.All(salon.Mask.Children, piece => Assert.Same(salon.Creator.WhiteMaskMaterial, piece.SceneObject.GetRequiredComponent<MeshRenderer>().Material));
        Assert.False(salon.MaleGroup(0).SceneObject.ActiveSelf);
        Assert.False(salon.MaleGroup(2).SceneObject.ActiveSelf);
        // Side hair stays visible, which shows that the mask hides chosen groups and not the whole
        // head.
        Assert.True(salon.MaleGroup(1).SceneObject.ActiveSelf);
    }

    /// <summary>
    /// In the first row the second male's tags are simply the "Trimable" ones the fixture authors.
    /// In the second row upper hair and beard make 2 * N, and the protected mustache is left out of
    /// the total.
    /// </summary>
    public static TheoryData<string, LevelWish, int, string, string> OtherCustomers => new()
    {
        { "female upper hair", new() { Prohibited_FUpperHair = true, Clay_Mask = true }, N, "Trimable", "Trimable" },
        { "second male upper with beard to cut and mustache protected",
            new() { Prohobited_Male2_Upper = true, Male2Trimable_Beard = true, Male2Prohibited_Mustache = true }, 2 * N, "Prohibited", "Trimable" },
        { "second male mustache and beard both counted", new() { Prohobited_Male2_Upper = true, Male2Trimable_Beard = true, Male2Trimable_Mustache = true },
            3 * N, "Trimable", "Trimable" },
    };

    [Theory]
    [MemberData(nameof(OtherCustomers))]
    public void Female_and_second_male_levels_count_their_own_groups_and_leave_the_male_and_the_mask_alone(
        string _, LevelWish wish, int total, string male2Mustache, string male2Beard)
    {
        using var salon = new SalonFixture(wish).Work();

        Assert.Equal(total, salon.Creator.TotalChildren);
        // Children 4 and 5 are the mustache and the beard in the order the fixture builds the
        // second male's groups.
        Assert.Equal(male2Mustache, salon.Piece(salon.Male2_hair.GetChild(4)).Tag);
        Assert.Equal(male2Beard, salon.Piece(salon.Male2_hair.GetChild(5)).Tag);
        Assert.Equal("Untagged", salon.Piece(salon.MaleGroup(0)).Tag);
        Assert.False(salon.Creator.TubeButton.ActiveSelf);
        // Only the female row wishes for a clay mask, so that row is the one that proves the male
        // mask is left unpainted.
        Assert.NotSame(salon.Creator.ClayMaskMaterial, salon.Piece(salon.Mask).GetRequiredComponent<MeshRenderer>().Material);
    }

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    public void The_level_shows_the_buttons_of_its_tools_and_its_required_accuracy(bool razor, bool trimmer, bool razorButton, bool trimmerButton)
    {
        using var salon = new SalonFixture(new LevelWish { Razor = razor, Trimmer = trimmer, Trimable_Beard = true, RequiredAccuracy = 65 }).Work();

        // The fixture builds these buttons and the bar inactive, so an active one was switched on
        // by the level. The progress bar goes with the trimmer and stays hidden for the razor.
        Assert.Equal(razorButton, salon.Creator.RazorButton.ActiveSelf);
        Assert.Equal(trimmerButton, salon.Creator.TrimmerButton.ActiveSelf);
        Assert.Equal(trimmerButton, salon.Creator.ProgressBar.ActiveSelf);
        Assert.Equal("65", salon.Creator.RequiredText.Text);
    }

    [Fact]
    public void Reset_clears_the_male_flags_and_the_meter_but_not_the_female_and_second_male_flags()
    {
        using var salon = new SalonFixture(new LevelWish { Trimmer = true, Trimable_Beard = true, Male2Trimable_Beard = true, RequiredAccuracy = 70 }).Work();
        // A value other than zero is needed here, otherwise the final check would pass even if the
        // reset left the meter alone.
        salon.Counter.Value = 42;

        salon.Creator.ResetLevel();

        Assert.False(salon.Creator.Trimmer || salon.Creator.Trimable_Beard);
        Assert.True(salon.Creator.Male2Trimable_Beard);
        Assert.Equal(0, salon.Creator.RequiredAccuracy);
        Assert.Equal(0f, salon.Counter.Value);
    }
}
