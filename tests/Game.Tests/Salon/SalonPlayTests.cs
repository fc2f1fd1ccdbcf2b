/*
 * Plays a level end to end by steering SalonPlay, which loads the scene and runs its first frames.
 * Every test keeps the same order: StartWork closes the wish, buttons choose the tool and its
 * options, TakeTool presses the pointer down and leaves it down, Sweep drags it over pieces,
 * Release lifts it, and FinishThroughTheCard walks the closing stages. Because the pointer stays
 * down from TakeTool to Release, anything checked in between sees the tool still at work. Beard
 * and Kept pick the male chair customer's pieces that a trim should take or spare.
 */
using System.Numerics;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Interface;
using Chairside.Game.Salon.ToolModels;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using ReportStage = Chairside.Game.Salon.Report.SalonStage;

namespace Chairside.Game.Tests.Salon;

/// <summary>Salon levels played in the real gameplay scene with the pointer only, from the wish to the outcome panel.</summary>
public class SalonPlayTests
{
    /// <summary>
    /// Used both to open the level and to look up its entry in ShippedLevels, so the expected cash
    /// belongs to the level played.
    /// </summary>
    const int FirstTrim = 0;

    [Fact]
    public void Level_0_cut_clean_plays_the_win_the_card_and_the_completion_with_the_cash()
    {
        using var play = new SalonPlay(FirstTrim);
        Assert.Equal(ReportStage.Wish, play.Salon.Report.Stage);
        // Read before the play because the last assertion checks the gain, not an absolute
        // balance.
        var cashBefore = StoreFileSystem.Cash;
        var beard = Beard(play);

        play.StartWork();
        play.Click(play.Screen.ToolButtons[SalonTool.Trimmer]);
        // The caption is fetched once and read twice: before the trimmer touches anything, and
        // again after TakeTool has waited out the hold gauge.
        var hold = play.Screen.HoldGauge.GetComponent<HoldCaption>()!.Text;
        Assert.Equal(HoldCaption.Holding, hold.Text);
        play.TakeTool(play.Salon.Tools.Tools[ToolKind.Trimmer], beard[0]);
        Assert.Equal("Cutting", hold.Text);
        play.Sweep(beard);
        // Has to come before Release, which runs 30 more frames in which the falling tufts could
        // vanish.
        Assert.True(play.Salon.Stage.Effects.CutTufts.InAir > 0, "no cut tuft is falling");
        play.Release();

        // The tufts tucked under the chin lie out of the working view's reach; the rest of the beard must go.
        var left = beard.Count(piece => piece.ActiveSelf);
        // The limit is strict: with 30 tufts it is 4.5, so at most 4 may be left.
        Assert.True(left < beard.Count * 0.15f, $"{left} of {beard.Count} beard tufts are left");
        Assert.DoesNotContain(Kept(play), piece => !piece.ActiveSelf);
        Assert.True(play.Meter > 50, $"the meter reads {play.Meter}");
        play.FinishThroughTheCard(won: true);
        Assert.Equal(ReportStage.Complete, play.Salon.Report.Stage);
        Assert.True(play.Game.Scene.Ui.ObjectiveCompletePanel.ActiveInHierarchy);
        Assert.EndsWith($"+${GameplayFixture.ShippedLevels[FirstTrim].Cash}", play.Game.Scene.CompletionMessage.Text);
        Assert.Equal(cashBefore + GameplayFixture.ShippedLevels[FirstTrim].Cash, StoreFileSystem.Cash);
    }

    [Fact]
    public void Level_0_cut_short_plays_the_lose_and_fails()
    {
        using var play = new SalonPlay(FirstTrim);
        var beard = Beard(play);

        play.StartWork();
        play.Click(play.Screen.ToolButtons[SalonTool.Trimmer]);
        play.TakeTool(play.Salon.Tools.Tools[ToolKind.Trimmer], beard[0]);
        // Integer division: a beard of 30 pieces gives a sweep over 6. TakeTool has already rested
        // the trimmer on the first of them.
        play.Sweep(beard.Take(beard.Count / 5));
        play.Release();

        // The mirror of the winning test's check, so a reading of exactly 50 counts as a short
        // cut.
        Assert.False(play.Meter > 50, $"a short cut reads {play.Meter}");
        play.FinishThroughTheCard(won: false);
        Assert.Equal(ReportStage.Failed, play.Salon.Report.Stage);
        Assert.True(play.Game.Scene.Ui.ObjectiveFailPanel.ActiveInHierarchy);
    }

    [Fact]
    public void A_colour_level_is_dyed_rinsed_and_won()
    {
        const int sunnyBlonde = 5;
        using var play = new SalonPlay(sunnyBlonde);
        var male = play.Salon.Stage.Customers[CustomerKind.Male].Chair;
        // Stored as an array because the same pieces are indexed once per tool and swept twice,
        // first with the dye and later with the shower.
        var hair = new[] { HairPart.SideHair, HairPart.UpperHair }.SelectMany(part => male.Group(part).Pieces).ToArray();

        play.StartWork();
        play.Click(play.Screen.ColourButton);
        play.Click(play.Screen.ToolButtons[SalonTool.Brush]);
        // The wished colour's enum number is the index of its dye button, so the enum and the
        // buttons must keep the same order.
        play.Click(play.Screen.DyeButtons[(int)GameplayFixture.ShippedLevels[sunnyBlonde].Salon!.HairColor].Button);
        Assert.False(play.Screen.DyeCard.SceneObject.ActiveSelf, "the dye card stays open after the choice");
        play.TakeTool(play.Salon.Tools.Tools[ToolKind.DyeBrush], hair[0]);
        play.Sweep(hair);
        play.Release();
        // Meter and head position are saved before the sink. The meter is judged at the end on the
        // dyeing alone, and the head position serves both the lying-back check and the final
        // return to the seat.
        var dyed = play.Meter;
        var seated = male.Head.Position;
        play.Click(play.Screen.SinkButton);
        play.Game.Host.StepSeconds(1.2f);
        // At the sink the customer lies back, the head low and behind the chair, over the basin.
        Assert.True(male.Head.Position.Y < seated.Y - 0.2f && male.Head.Position.Z > seated.Z + 0.4f, $"the head is at {male.Head.Position}, seated at {seated}");
        play.Click(play.Screen.ShampooButton);
        play.Game.Host.StepSeconds(1.2f);
        play.Click(play.Screen.ToolButtons[SalonTool.Shower]);
        // Rinsing works from the first touch, so the gauge must not ask the player to hold still first.
        play.TakeTool(play.Salon.Tools.Tools[ToolKind.Shower], hair[0], hold: false);
        Assert.Equal("Rinsing", play.Screen.HoldGauge.GetComponent<HoldCaption>()!.Text.Text);
        // One pass of the shower over the hair washes most of the lather off, as a spray would, not a comb's stripe.
        var foam = male.Group(HairPart.Foam).Pieces;
        // Counted after TakeTool has already brought the shower to the hair, so only what the
        // following sweep washes off is measured. The quarter below is an integer division: 30
        // puffs allow 7 to stay.
        var lathered = foam.Count(p => p.ActiveSelf);
        play.Sweep(hair);
        var left = foam.Count(p => p.ActiveSelf);
        Assert.True(left <= lathered / 4, $"{left} of {lathered} foam puffs are left after a pass over the hair");
        // Goes over the foam itself for what the hair pass missed, and keeps the pointer down so
        // the spray can be compared with the shower in use.
        play.Sweep(foam);
        var spray = play.Salon.Stage.Effects.WaterSpray.Transform.Position;
        var shower = play.Salon.Tools.Tools[ToolKind.Shower].Tool.Transform.Position;
        Assert.True(Vector3.Distance(spray, shower) < 0.05f, $"the spray is at {spray}, the shower at {shower}");
        play.Release();

        Assert.True(dyed > GameplayFixture.ShippedLevels[sunnyBlonde].RequiredAccuracy, $"the dye reads {dyed}");
        play.FinishThroughTheCard(won: true);
        Assert.Equal(ReportStage.Complete, play.Salon.Report.Stage);
        Assert.True(Vector3.Distance(seated, male.Head.Position) < 1e-3f, $"after the wash the head is at {male.Head.Position}, not seated at {seated}");
    }

    [Fact]
    public void A_tattoo_level_is_placed_designed_inked_and_won()
    {
        const int faceDiamond = 13;
        using var play = new SalonPlay(faceDiamond);
        var wish = GameplayFixture.ShippedLevels[faceDiamond].Salon!;
        var tattoo = play.Salon.Stage.Customers[CustomerKind.Male].ChairTattoos;

        play.StartWork();
        // Place and design are nullable in the wish, so this level must set both; their enum
        // numbers index the buttons.
        play.Click(play.Screen.PlaceButtons[(int)wish.TattooPlace!.Value]);
        play.Click(play.Screen.DesignButtons[(int)wish.TattooDesign!.Value]);
        // Every design press scores, so the card must not offer a second one.
        Assert.False(play.Screen.DesignCard.SceneObject.ActiveSelf, "the design card stays open after the choice");
        play.Click(play.Screen.ToolButtons[SalonTool.Tattoo]);
        play.Game.Host.StepSeconds(1.1f);
        // Only images showing at this moment give pieces, which is why the wait comes first. The
        // NotEmpty check stops the test from going on with nothing to ink.
        var pieces = tattoo.Station.SelectMany(image => image.ActiveInHierarchy ? image.Transform.Children.Select(c => c.SceneObject) : []).ToArray();
        Assert.NotEmpty(pieces);
        play.TakeTool(play.Salon.Tools.Tools[ToolKind.TattooMachine], pieces[0]);
        play.Sweep(pieces);
        // A second pass gives the machine more contacts; Sweep skips pieces that are no longer
        // active.
        play.Sweep(pieces);
        play.Release();

        Assert.True(play.Meter > wish.RequiredAccuracy, $"the tattoo reads {play.Meter}");
        // Pressed here instead of inside FinishThroughTheCard so that the start of the cut-scene
        // can be inspected; clicked: true then keeps the helper from pressing it again.
        play.Click(play.Screen.FinishButton);
        // The place's guide ring is for working; the cut-scene and the card show the finished tattoo alone.
        Assert.Null(SceneObject.FindWithTag(SalonTags.RedCircle));
        play.FinishThroughTheCard(won: true, clicked: true);
        Assert.Equal(ReportStage.Complete, play.Salon.Report.Stage);
    }

    /// <summary>
    /// Cut pieces stay in this list and only turn inactive, so a count of active ones after the cut
    /// tells what is left.
    /// </summary>
    static IReadOnlyList<SceneObject> Beard(SalonPlay play) => play.Salon.Stage.Customers[CustomerKind.Male].Chair.Group(HairPart.Beard).Pieces;

    /// <summary>
    /// The groups next to the beard, which the trimmer may pass but must not cut.
    /// </summary>
    static IEnumerable<SceneObject> Kept(SalonPlay play)
    {
        var male = play.Salon.Stage.Customers[CustomerKind.Male].Chair;
        return new[] { HairPart.Mustache, HairPart.SideHair, HairPart.UpperHair }.SelectMany(part => male.Group(part).Pieces);
    }
}
