/*
 * Checks the wiring that SalonScreen.Bind makes between the salon's widgets and its components, in
 * both directions: component fields must hold the right widgets, and button clicks must reach the
 * right operations. Each test builds a SalonScreenFixture, which has already bound the screen and
 * run a frame, and clicks through the pointer instead of calling handlers. Effects are read from
 * the recorded tool calls, the static IndexDetect choices, the meter, the palette and the finish
 * count.
 */
using Chairside.Game.Salon.Interface;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Core;

namespace Chairside.Game.Tests.Salon.Interface;

public class SalonScreenBindingTests
{
    [Fact]
    public void Bind_hands_every_interface_field_of_the_salon_components_its_own_widget()
    {
        using var ui = new SalonScreenFixture(new LevelWish());
        var (s, p) = (ui.Screen, ui.Parts);
        SceneObject Tool(SalonTool tool) => s.ToolButtons[tool].SceneObject;
        // Each row pairs a field with the one widget it must hold. Different components may share
        // a widget, as both stations do with the next button, and totalText expects the parent
        // object of the total's label, not the label itself. A new interface field needs a row
        // here to be covered.
        var table = new (string Field, object Actual, object Expected)[]
        {
            ("StartLevel.UI_manager", p.Wish.UI_manager, s.Hud.SceneObject),
            ("StartLevel.RequiredUI", p.Wish.RequiredUI, s.Wish.SceneObject),
            ("RequiredLook.UI_manager", p.Look.UI_manager, s.Hud.SceneObject),
            ("RequiredLook.RequiredUI", p.Look.RequiredUI, s.Wish.SceneObject),
            ("LevelCreator.ProgressBar", p.Level.ProgressBar, s.MeterBar.SceneObject),
            ("LevelCreator.TrimmerButton", p.Level.TrimmerButton, Tool(SalonTool.Trimmer)),
            ("LevelCreator.RazorButton", p.Level.RazorButton, Tool(SalonTool.Razor)),
            ("LevelCreator.TubeButton", p.Level.TubeButton, Tool(SalonTool.Tube)),
            ("LevelCreator.RequiredText", p.Level.RequiredText, s.RequiredText),
            ("AquraccyCounter.AccuracyText", p.Meter.AccuracyText, s.MeterText),
            ("BtnsControllerSC.colorbtnoption", p.ColourStation.colorbtnoption, s.DyeCard.SceneObject),
            ("BtnsControllerSC.TrimmerBtn", p.ColourStation.TrimmerBtn, Tool(SalonTool.Trimmer)),
            ("BtnsControllerSC.MaskBtn", p.ColourStation.MaskBtn, Tool(SalonTool.Tube)),
            ("BtnsControllerSC.colorBtnTool", p.ColourStation.colorBtnTool, Tool(SalonTool.Brush)),
            ("BtnsControllerSC.shampooBtnTool", p.ColourStation.shampooBtnTool, Tool(SalonTool.Shower)),
            ("BtnsControllerSC.colorButn", p.ColourStation.colorButn, s.ColourButton.SceneObject),
            ("BtnsControllerSC.shampoobtn", p.ColourStation.shampoobtn, s.SinkButton.SceneObject),
            ("BtnsControllerSC.nextBtn", p.ColourStation.nextBtn, s.NextButton.SceneObject),
            ("BtnsControllerSC.backBtn", p.ColourStation.backBtn, s.BackButton.SceneObject),
            ("TattooToolsManager.allUI", p.TattooStation.allUI, s.Stations.SceneObject),
            ("TattooToolsManager.totalText", p.TattooStation.totalText, s.TotalText.Transform.Parent!.SceneObject),
            ("TattooToolsManager.BtnsPlace", p.TattooStation.BtnsPlace, s.PlaceCard.SceneObject),
            ("TattooToolsManager.Btns", p.TattooStation.Btns, s.DesignCard.SceneObject),
            ("TattooToolsManager.TextLocation", p.TattooStation.TextLocation, s.PlaceLabel.SceneObject),
            ("TattooToolsManager.TextTattoo", p.TattooStation.TextTattoo, s.DesignLabel.SceneObject),
            ("TattooToolsManager.Arrow", p.TattooStation.Arrow, s.ChoiceArrow.SceneObject),
            ("TattooToolsManager.Arrow2", p.TattooStation.Arrow2, s.ColourArrow.SceneObject),
            ("TattooToolsManager.colorbtn", p.TattooStation.colorbtn, s.ColourButton.SceneObject),
            ("TattooToolsManager.nextBtn", p.TattooStation.nextBtn, s.NextButton.SceneObject),
            ("TattooToolsManager.TTBtn", p.TattooStation.TTBtn, Tool(SalonTool.Tattoo)),
            ("TattooToolsManager.shampooBtn", p.TattooStation.shampooBtn, s.ShampooButton.SceneObject),
        };
        // Compares references, so two widgets of the same type that were swapped still fail, and
        // the message names the field.
        foreach (var (field, actual, expected) in table) Assert.True(ReferenceEquals(actual, expected), $"{field} is not the screen's widget");
        // Every tip must share the same three bars, since whichever tool is in use reports its
        // progress there.
        Assert.All(ui.Tips, tip =>
        {
            Assert.Same(s.HoldGauge, tip._Slider);
            Assert.Same(s.MeterBar, tip._Slider2);
            Assert.Same(s.TattooProgress, tip.TattooSlider);
        });
    }

    /// <summary>
    /// The recorded list must hold exactly the one name, so a button wired twice fails just as one
    /// wired to another tool does.
    /// </summary>
    [Theory]
    [InlineData(SalonTool.Trimmer, "ShowTrimmer")]
    [InlineData(SalonTool.Razor, "ShowRazor")]
    [InlineData(SalonTool.Tube, "ShowTube")]
    [InlineData(SalonTool.Brush, "ShowBrush")]
    [InlineData(SalonTool.Shower, "ShowShower")]
    [InlineData(SalonTool.Tattoo, "ShowTtTool")]
    public void A_click_on_a_tool_button_calls_its_tool_choice_once(SalonTool tool, string operation)
    {
        using var ui = new SalonScreenFixture(new LevelWish());
        ui.Click(ui.Screen.ToolButtons[tool]);

        Assert.Equal([operation], ui.Tools.Calls);
    }

    [Fact]
    public void Place_button_3_chooses_the_face_scores_it_and_brings_out_the_designs_whose_button_5_chooses_the_anchor()
    {
        // The wish asks for the same place and design that are clicked below, so both choices
        // score.
        using var ui = new SalonScreenFixture(new LevelWish { TattooPlace = RequiredLook.TattooPlace.Face, TattooDesign = RequiredLook.TattooDesign.Anchor });
        ui.Screen.PlaceCard.SceneObject.SetActive(true);

        ui.Click(ui.Screen.PlaceButtons[2]);

        // The button array counts from 0 and the stored choice from 1: PlaceButtons[2] gives 3,
        // and DesignButtons[4] below gives 5.
        Assert.Equal(3, IndexDetect.index1);
        Assert.Equal(20f, ui.Salon.Counter.Value);
        // These two checks must come before the next click, because Click itself activates every
        // layer above its button and would show the design card even if the place choice had not.
        Assert.False(ui.Screen.PlaceCard.SceneObject.ActiveSelf);
        Assert.True(ui.Screen.DesignCard.SceneObject.ActiveSelf);

        ui.Click(ui.Screen.DesignButtons[4]);

        Assert.Equal(5, IndexDetect.index2);
        // The design adds its 20 to the 20 already earned by the place.
        Assert.Equal(40f, ui.Salon.Counter.Value);
        ui.Salon.AssertNoErrors();
    }

    [Fact]
    public void The_wish_buttons_finish_and_the_dye_buttons_reach_their_operations()
    {
        using var ui = new SalonScreenFixture(new LevelWish());
        var s = ui.Screen;
        const string brief = "Cut the beard with the trimmer.";
        // Text set after binding, so finding it unchanged later shows that reopening the wish does
        // not rewrite it.
        s.WishText.Text = brief;

        ui.Click(s.CloseWishButton);
        Assert.True(s.Hud.SceneObject.ActiveSelf);
        Assert.False(s.Wish.SceneObject.ActiveSelf);
        ui.Click(s.SeeWishButton);
        Assert.True(s.Wish.SceneObject.ActiveSelf);
        // The level's brief stays on the card each time the wish comes back.
        Assert.Equal(brief, s.WishText.Text);
        Assert.False(s.Hud.SceneObject.ActiveSelf);

        ui.Click(s.CloseWishButton);
        ui.Click(s.FinishButton);
        // Finished counts runs of the callback handed over in SalonParts, so 1 means that the
        // button fired it once.
        Assert.Equal(1, ui.Finished);
        // Button i must select palette entry i, and the same object, not merely an equal colour.
        for (var i = 0; i < 3; i++)
        {
            ui.Click(s.DyeButtons[i].Button);
            Assert.Same(ui.Salon.Palette.colors[i], ui.Salon.Palette.colorHair);
        }
        ui.Salon.AssertNoErrors();
    }
}
