/*
 * Tests the tattoo station by pressing its buttons in code and checking the meter, the pictures
 * and which scene objects are on. A press is imitated by putting a SceneObject in
 * UiEvents.CurrentSelected; IndexDetect then turns its name into index1 or index2 for the station
 * to use. Where the visit must be under way, the test calls Work() on its SalonFixture first. The
 * indexes, TattooToolsManager.result and MyLevels.completeLevels are static, so a test sets the
 * ones it depends on before it acts.
 */
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.UI;
using static Chairside.Game.Salon.Look.RequiredLook;

namespace Chairside.Game.Tests.Salon;

public class TattooStationTests
{
    /// <summary>Presses: "P n" a place button named n, "D n" a design button named n, "B" back from the designs.</summary>
    [Theory]
    [InlineData(TattooPlace.Neck, TattooDesign.Star, "P1 D1", 40)]
    [InlineData(TattooPlace.Face, TattooDesign.Lion, "P2 B P3", -20)]
    [InlineData(TattooPlace.Back, TattooDesign.Butterfly, "P2 D3", 0)]
    [InlineData(TattooPlace.Head, TattooDesign.Anchor, "P4 D5 B P4 D5", 60)]
    public void Each_choice_scores_20_up_when_right_and_down_when_wrong_and_going_back_costs_20(
        TattooPlace place, TattooDesign design, string presses, float meter)
    {
        // The expected meter is a running sum from 0. For "P4 D5 B P4 D5" two right choices give
        // 40, going back takes it to 20, and choosing both again ends at 60, so a right choice
        // scores again when repeated.
        using var salon = new SalonFixture(new LevelWish { TattooPlace = place, TattooDesign = design }).Work();
        var detect = salon.Station.AddComponent<IndexDetect>();

        foreach (var press in presses.Split(' '))
        {
            if (press == "B")
            {
                salon.Station.backBtns();
                continue;
            }
            // The letter is cut off so that the object's name is the bare number, "4" for "P4",
            // which is the form checkIndex and checkIndex2 read.
            UiEvents.CurrentSelected = new SceneObject(press[1..]);
            if (press[0] == 'P')
            {
                detect.checkIndex();
                salon.Station.checkScore1();
                salon.Station.closeBtnPlace();
            }
            else
            {
                detect.checkIndex2();
                salon.Station.checkScore2();
            }
        }

        Assert.Equal(meter, salon.Counter.Value);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("Neck", 2)]
    [InlineData("", 2)]
    [InlineData("12", 12)]
    public void A_button_names_its_number_and_any_other_name_leaves_the_choice(string name, int chosen)
    {
        using var salon = new SalonFixture(new LevelWish());
        var detect = salon.Station.AddComponent<IndexDetect>();
        // Both static indexes start from 2, so a name that is no number shows up as an unchanged 2
        // instead of whatever an earlier test left. The "12" case proves that the name is read as
        // a whole number, not by its first digit.
        IndexDetect.index1 = IndexDetect.index2 = 2;

        UiEvents.CurrentSelected = new SceneObject(name);
        detect.checkIndex();
        detect.checkIndex2();

        Assert.Equal((chosen, chosen), (IndexDetect.index1, IndexDetect.index2));
    }

    /// <summary>
    /// The expected array holds positions in the customer's own image list. For the male customer,
    /// place 3 with design 0 shows only 23, so 23 belongs to the place and the 20 that design 4
    /// adds is the stencil. Place 5 shows nothing, even with design 1.
    /// </summary>
    [Theory]
    [InlineData(TattooToolsManager.MaleCustomer, 1, 1, new[] { 0, 15 })]
    [InlineData(TattooToolsManager.SecondMaleCustomer, 2, 6, new[] { 14, 16 })]
    [InlineData(TattooToolsManager.FemaleCustomer, 4, 3, new[] { 26, 30 })]
    [InlineData(TattooToolsManager.MaleCustomer, 3, 4, new[] { 20, 23 })]
    [InlineData(TattooToolsManager.MaleCustomer, 3, 0, new[] { 23 })]
    [InlineData(TattooToolsManager.MaleCustomer, 5, 1, new int[0])]
    public void Tattooing_shows_the_chosen_stencil_and_place_of_the_customer_a_second_later(int customer, int place, int design, int[] shown)
    {
        using var salon = new SalonFixture(new LevelWish(), customer).Work();
        (IndexDetect.index1, IndexDetect.index2) = (place, design);
        var images = customer switch
        {
            TattooToolsManager.MaleCustomer => salon.Station.maleTattooImg,
            TattooToolsManager.FemaleCustomer => salon.Station.femaleTattooImg,
            _ => salon.Station.male2TattooImg,
        };

        salon.Station.openToolIMG();
        Assert.Equal(TattooToolsManager.Tattooing, TattooToolsManager.result);
        Assert.Empty(SalonFixture.Shown(images));
        // The result changes at once but the pictures wait, so the list is checked as empty before
        // this step; 1.05 seconds then carries the clock just past the one-second delay.
        salon.Host.StepSeconds(1.05f);

        Assert.Equal(shown, SalonFixture.Shown(images));
        Assert.Equal(shown.Length < 2, salon.Logged("Please don't change the names of buttons"));
        Assert.True(CutHairs.Instance!.TattooSlider.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_place_choice_opens_only_on_a_tattoo_level_that_is_still_choosing()
    {
        using var salon = new SalonFixture(new LevelWish()).Work();
        var station = salon.Station;

        // With no CamMoveStop on the station this call shows the back person but leaves the choice
        // closed. The same call opens it once the component has been added and a frame has run.
        station.openBtnPlace();
        Assert.True(station.backPerson.ActiveSelf);
        Assert.False(station.BtnsPlace.ActiveSelf || station.TTBtn.ActiveSelf);

        salon.Station.AddComponent<CamMoveStop>();
        salon.Host.StepFrame();
        station.openBtnPlace();

        Assert.True(station.BtnsPlace.ActiveSelf && station.TextLocation.ActiveSelf && station.Arrow.ActiveSelf && station.TTBtn.ActiveSelf);
        Assert.False(salon.Buttons.TrimmerToolss.ActiveSelf || CutHairs.Instance!._Slider2.SceneObject.ActiveSelf);
        Assert.True(station.cams[0].ActiveSelf);
        Assert.False(station.cams[2].ActiveSelf);
    }

    [Fact]
    public void Leaving_the_tattooing_hides_the_circle_and_offers_the_colour_button()
    {
        using var salon = new SalonFixture(new LevelWish()).Work();
        var station = salon.Station;
        TattooToolsManager.result = TattooToolsManager.Tattooing;
        var circle = SceneObject.FindWithTag(PieceTags.RedCircle)!;

        station.openBtnPlace();

        Assert.False(circle.ActiveSelf || station.TTBtn.ActiveSelf || station.nextBtn.ActiveSelf || station.tattoInner.ActiveSelf);
        Assert.True(station.colorbtn.ActiveSelf);
        Assert.Same(circle, CutHairs.Instance!.redcircleFind);
    }

    [Fact]
    public void Closing_the_station_ends_the_salon_run_and_returns_to_choosing()
    {
        using var salon = new SalonFixture(new LevelWish { Trimmer = true, Trimable_Beard = true }).Work();
        // Both values are moved away from what closeAll must leave behind, so the asserts below
        // cannot pass on a state that was there from the start.
        MyLevels.completeLevels = true;
        TattooToolsManager.result = TattooToolsManager.ColourStage;

        salon.Station.closeAll();

        Assert.False(MyLevels.completeLevels);
        Assert.Equal(TattooToolsManager.Choosing, TattooToolsManager.result);
        Assert.False(salon.Creator.ProgressBar.ActiveSelf || salon.Station.colorbtn.ActiveSelf || salon.Buttons.realShampooTool.ActiveSelf);
    }

    [Fact]
    public void The_tattoo_machine_switches_to_the_tattoo_camera_and_marks_a_tattoo_level()
    {
        using var salon = new SalonFixture(new LevelWish());
        var tools = salon.Station.AddComponent<TattooTools>(t => (t.realCam, t.T_Cam) = (salon.Station.cams[0], salon.Station.cams[3]));

        tools.startTattoo();

        Assert.Equal((true, false, 1), (tools.T_Cam.ActiveSelf, tools.realCam.ActiveSelf, CamMoveStop.LevelT));
    }
}
