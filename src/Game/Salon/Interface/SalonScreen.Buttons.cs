using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Interface;

public sealed partial class SalonScreen
{
    public const string ChooseDesign = "Choose the design";
    const string TakeMachine = "Press Tattoo on the left to start";

    /// <summary>Every button's operations, reached through <see cref="Parts"/> at the press so that a re-bind needs no re-wiring.</summary>
    internal void Connect()
    {
        On(CloseWishButton, p =>
        {
            p.Wish.DisCloseRequiredLook();
            // On a tattoo level this brings out the places; elsewhere it only shows the customer's back.
            p.TattooStation.openBtnPlace();
        });
        On(SeeWishButton, p => p.Wish.EnableRequiredLevel());
        foreach (var (tool, button) in ToolButtons)
            On(button, p => p.Tools.SendMessage(tool.Operation(), requireReceiver: true));
        On(ToolButtons[SalonTool.Tattoo], p =>
        {
            p.TattooStation.openToolIMG();
            p.TattooCamera?.startTattoo();
        });
        On(FinishButton, p => p.Finish());
        On(ColourButton, p => p.ColourStation.colorBtn());
        On(SinkButton, p => p.ColourStation.shampooBtn());
        On(ShampooButton, p => p.Wash.showBottle());
        On(NextButton, p => p.TattooStation.openBtnPlace());
        On(BackButton, p => p.TattooStation.backBtns());
        foreach (var (button, dye) in DyeButtons.Select((d, i) => (d.Button, i)))
            On(button, p =>
            {
                new Action[] { p.Dyes.color1, p.Dyes.color2, p.Dyes.color3 }[dye]();
                // The brush now carries the dye; the card would only cover the hair it goes on.
                DyeCard.SceneObject.SetActive(false);
            });
        foreach (var place in PlaceButtons)
        {
            var index = place.SceneObject.GetRequiredComponent<IndexDetect>();
            On(place, p =>
            {
                index.checkIndex();
                p.TattooStation.checkScore1();
                p.TattooStation.closeBtnPlace();
                DesignPrompt.Text = ChooseDesign;
            });
        }
        foreach (var design in DesignButtons)
        {
            var index = design.SceneObject.GetRequiredComponent<IndexDetect>();
            On(design, p =>
            {
                index.checkIndex2();
                p.TattooStation.checkScore2();
                CloseDesignChoice();
            });
        }
    }

    /// <summary>
    /// Each design press is scored, so the card goes once one is chosen; going back is over too, and the label points
    /// the player at the machine until the tattooing starts and hides it.
    /// </summary>
    void CloseDesignChoice()
    {
        DesignCard.SceneObject.SetActive(false);
        BackButton.SceneObject.SetActive(false);
        ChoiceArrow.SceneObject.SetActive(false);
        DesignPrompt.Text = TakeMachine;
    }

    void On(Button button, Action<SalonParts> operation) => button.OnClick.AddListener(() =>
    {
        if (Parts is { } parts) operation(parts);
    });
}
