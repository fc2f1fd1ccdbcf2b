/*
 * Exercises what happens when a tool's tip meets hair, tattoo or mask pieces: whether the piece
 * goes, how the score moves and which effects play. A tip cuts hair only once it is open, which
 * comes from its tool resting on the face long enough; tests get there by stepping frames, or by
 * the fixture's hold when the wait is not the subject. The results are then read from the counter,
 * the piece and the shared tool.
 */
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Tests.Salon;

public class ContactTests
{
    /// <summary>Beard to cut, side hair protected, the rest neither: 3 beard pieces make a step of a third of 100.</summary>
    static readonly LevelWish Haircut = new() { RequiredAccuracy = 60, Trimmer = true, Trimable_Beard = true, Prohibited_SideHair = true };

    /// <summary>
    /// With 3 pieces a step is 33.333, so scores are compared to a few decimals.
    /// </summary>
    const float Step = 100f / SalonFixture.Pieces;

    /// <summary>
    /// A gauge of 1.025 after 41 frames is 0.025 a frame. At that rate 40 frames come to 1, where
    /// the tip is still closed.
    /// </summary>
    [Theory]
    [InlineData(40, false, 0.0f)]
    [InlineData(41, true, 1.025f)]
    public void A_tip_cuts_only_after_its_tool_has_rested_on_the_face_for_41_frames(int frames, bool active, float gauge)
    {
        using var salon = new SalonFixture(Haircut).Work();
        var tip = salon.Tip(ToolTags.Trimmer);

        salon.Tool.Stay = true;
        salon.Host.StepFrames(frames);

        Assert.Equal(active, tip.Stay);
        if (active) Assert.Equal(gauge, tip.SliderValue, 4);
    }

    [Fact]
    public void A_tip_inside_a_tool_opens_when_that_tool_rests_on_the_face_whatever_the_shared_tool_does()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var razor = new SceneObject("Razor");
        razor.AddComponent<BarberTools>(t => t._BarberTool = Tools.Razor);
        var tip = salon.Tip(ToolTags.Razor);
        var razorTip = new SceneObject("Razor tip") { Tag = ToolTags.Razor };
        razorTip.Transform.SetParent(razor.Transform);
        var own = razorTip.AddComponent<CutHairs>(c => (c._Slider, c._Slider2, c.TattooSlider) = (tip._Slider, tip._Slider2, tip.TattooSlider));
        // The new tip gets a frame before its tool comes to rest, so the frames counted below are
        // all resting ones.
        salon.Host.StepFrame();

        razor.GetRequiredComponent<BarberTools>().Stay = true;
        salon.Host.StepFrames(CutHairs.HoldFrames);

        Assert.Same(razor.GetRequiredComponent<BarberTools>(), own.Tool);
        Assert.True(own.Stay);
        // The fixture's shared tool was never set to rest, so its tip must stay closed.
        Assert.False(salon.Tip(ToolTags.Trimmer).Stay);
    }

    [Fact]
    public void Lifting_the_tool_before_the_gauge_fills_restarts_the_gauge_from_zero()
    {
        using var salon = new SalonFixture(Haircut).Work();
        var tip = salon.Tip(ToolTags.Trimmer);

        salon.Tool.Stay = true;
        salon.Host.StepFrames(30);
        salon.Tool.Stay = false;
        salon.Host.StepFrame();
        Assert.Equal(0f, tip.SliderValue);
        salon.Tool.Stay = true;
        // 30 frames before the lift and 30 after make 60, well over the 41 needed, so a tip that
        // is still closed shows that the first 30 were dropped.
        salon.Host.StepFrames(30);

        Assert.False(tip.Stay);
        // A contact through a closed tip must leave the piece in place.
        salon.Touch(ToolTags.Trimmer, salon.Piece(salon.MaleGroup(0)));
        Assert.True(salon.Piece(salon.MaleGroup(0)).ActiveSelf);
    }

    /// <summary>Groups: 0 beard ("Trimable"), 1 side hair ("Prohibited"), 3 upper hair ("NonTrimable").</summary>
    [Theory]
    [InlineData(0, ToolTags.Trimmer, true, 1, true)]
    [InlineData(0, ToolTags.Razor, true, 1, true)]
    [InlineData(0, ToolTags.Trimmer, false, 0, false)]
    [InlineData(0, ToolTags.Brush, true, 0, false)]
    [InlineData(1, ToolTags.Trimmer, true, -1, true)]
    [InlineData(1, ToolTags.Razor, true, 0, false)]
    [InlineData(3, ToolTags.Trimmer, true, 0, false)]
    public void A_held_tip_cuts_what_is_to_be_cut_pays_for_what_is_protected_and_passes_over_the_rest(
        int group, string tip, bool held, int steps, bool removed)
    {
        using var salon = new SalonFixture(Haircut).Work();
        if (held) salon.Hold();
        var piece = salon.Piece(salon.MaleGroup(group));

        salon.Touch(tip, piece);

        // The score can go below zero: the trimmer on protected side hair removes the piece and
        // leaves -33.333, while the razor there changes nothing at all.
        Assert.Equal(steps * Step, salon.Counter.Value, 3);
        Assert.Equal(removed, !piece.ActiveSelf);
        // The hair particles follow the removal and not the gain, so a cut that costs points plays
        // them too.
        Assert.Equal(removed, salon.Tool.hairRemovePartical.IsPlaying);
    }

    /// <summary>
    /// The touching tip is the razor's in every row. The scrape stops just where the shared tool is
    /// the razor and the piece is trimmable; upper hair, or a trimmer as the shared tool, leaves it
    /// playing.
    /// </summary>
    [Theory]
    [InlineData(Tools.Razor, 0, false)]
    [InlineData(Tools.Razor, 3, true)]
    [InlineData(Tools.Trimmer, 0, true)]
    public void The_razors_scrape_stops_when_its_tip_leaves_a_hair_piece(Tools tool, int group, bool playing)
    {
        using var salon = new SalonFixture(Haircut).Work();
        salon.Tool._BarberTool = tool;
        var scrape = salon.Tool.Sound!;
        // One second of silence, looped below, so that it cannot run out by itself and pass for a
        // stop.
        scrape.Clip = new AudioClip("Scrape", 8000, 1, new float[8000]);
        scrape.Loop = true;
        scrape.Play();

        salon.Touch(ToolTags.Razor, salon.Piece(salon.MaleGroup(group)));

        Assert.Equal(playing, scrape.IsPlaying);
    }

    [Fact]
    public void Cutting_every_trimmable_piece_and_nothing_protected_shows_exactly_100()
    {
        using var salon = new SalonFixture(Haircut).Work().Hold();

        // The three trimmable pieces give 3 x 33.333, and the upper hair touched next must add
        // nothing to the 100 shown.
        salon.TouchAll(ToolTags.Trimmer, salon.MaleGroup(0));
        salon.TouchAll(ToolTags.Trimmer, salon.MaleGroup(3));

        Assert.Equal("100", salon.Counter.AccuracyText.Text);
        var report = salon.Host.Runtime.GetSystem<ReportState>().Collect();
        Assert.Equal((100, 60, 3), ((int)report["salon.meter"], (int)report["salon.required"], (int)report["salon.totalChildren"]));
        salon.AssertNoErrors();
    }

    [Fact]
    public void Each_of_a_tips_first_30_tattoo_contacts_reveals_its_piece_and_adds_2_and_the_31st_turns_the_piece_off()
    {
        // The wish asks for no cutting and the tip is never held, yet the tattoo contacts count:
        // they do not wait for the gauge.
        using var salon = new SalonFixture(new LevelWish()).Work();
        var tip = salon.Tip(ToolTags.Trimmer);
        var piece = salon.Tattoo;
        var untouched = salon.Piece(piece.Transform.Parent!, 1);

        salon.Touch(ToolTags.Trimmer, piece);
        Assert.Equal(1f, piece.GetRequiredComponent<MeshRenderer>().Material!.Color.A);
        Assert.Equal(0f, untouched.GetRequiredComponent<MeshRenderer>().Material!.Color.A);
        for (var i = 1; i < 30; i++) salon.Touch(ToolTags.Trimmer, piece);
        // 30 contacts at 2 each make 60, while the tip's own count and its slider go up by 1 a
        // contact.
        Assert.Equal((60f, 30f, 30f), (salon.Counter.Value, tip.f, tip.TattooSlider.Value));
        Assert.True(piece.GetRequiredComponent<BoxCollider>().Enabled);

        salon.Touch(ToolTags.Trimmer, piece);

        Assert.Equal(60f, salon.Counter.Value);
        Assert.False(piece.GetRequiredComponent<BoxCollider>().Enabled);
    }

    [Fact]
    public void The_tube_paints_a_hidden_mask_piece_once()
    {
        using var salon = new SalonFixture(new LevelWish { Clay_Mask = true }).Work();
        var piece = salon.Piece(salon.Mask);

        MaskPaint.Touch(piece);
        // The second touch finds the piece already painted and adds nothing, so the score stays at
        // one step.
        MaskPaint.Touch(piece);

        Assert.True(piece.GetRequiredComponent<MeshRenderer>().Enabled);
        Assert.Equal(Step, salon.Counter.Value, 3);
    }
}
