/*
 * Moves the station between its steps by switching buttons, texts and cameras, with result
 * deciding which step applies. openBtnPlace offers the places, closeBtnPlace swaps them for the
 * designs, and backBtns returns by setting result to Choosing before it calls openBtnPlace again.
 * Once result is Tattooing, that same openBtnPlace call leaves the station and brings up the
 * colour button instead. closeAll resets result, which is static and would otherwise carry into
 * the next level.
 */
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Shell;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Tattoo;

public partial class TattooToolsManager
{
    const int SalonCamera = 0, PlaceCamera = 2, TattooCamera = 3;

    /// <summary>Shows the place choice on a tattoo level, or leaves the tattooing for the colour button.</summary>
    public void openBtnPlace()
    {
        backPerson.SetActive(true);
        // Both conditions are needed: on another level, or in ColourStage, the call does no more
        // than show backPerson.
        if (CamMoveStop.LevelT == 1 && result == Choosing)
        {
            CutHairs.Instance!._Slider2.SceneObject.SetActive(false);
            TTBtn.SetActive(true);
            var buttons = BtnsControllerSC.instance!;
            buttons.TrimmerToolss.SetActive(false);
            buttons.TrimmerBtn.SetActive(false);
            buttons.MaskBtn.SetActive(false);
            BtnsPlace.SetActive(true);
            TextLocation.SetActive(true);
            Arrow.SetActive(true);
            SalonView();
            return;
        }
        if (result != Tattooing) return;
        TTBtn.SetActive(false);
        SalonView();
        CutHairs.Instance!.closeCircle();
        // A repeated call stops here once the colour button is up, so nextBtn, tattoInner and the
        // slider are not switched off again.
        if (colorbtn.ActiveSelf) return;
        nextBtn.SetActive(false);
        tattoInner.SetActive(false);
        CutHairs.Instance.TattooSlider.SceneObject.SetActive(false);
        colorbtn.SetActive(true);
    }

    /// <summary>The place is chosen: the designs come up.</summary>
    public void closeBtnPlace()
    {
        BtnsControllerSC.instance!.backBtn.SetActive(true);
        TextLocation.SetActive(false);
        BtnsPlace.SetActive(false);
        Btns.SetActive(true);
        TextTattoo.SetActive(true);
    }

    /// <summary>
    /// Unlike SalonView, this also switches off camera 1, so the salon camera is the only one of
    /// the four left on.
    /// </summary>
    public void realValues()
    {
        cams[SalonCamera].SetActive(true);
        cams[PlaceCamera].SetActive(false);
        cams[1].SetActive(false);
        cams[TattooCamera].SetActive(false);
    }

    /// <summary>Closes the tattoo station and ends the salon level's run.</summary>
    public void closeAll()
    {
        MyLevels.completeLevels = false;
        LevelCreator.Instance!.ProgressBar.SetActive(false);
        result = Choosing;
        foreach (var shown in (ReadOnlySpan<SceneObject>)[toolIMG, BtnsPlace, Btns, Arrow, Arrow2, TextTattoo, TextLocation, colorbtn])
            shown.SetActive(false);
        var buttons = BtnsControllerSC.instance!;
        buttons.colorbtnoption.SetActive(false);
        buttons.realBrushTool.SetActive(false);
        buttons.realShampooTool.SetActive(false);
    }

    /// <summary>Back to the salon view; the close view of the tattoo glides back out with it.</summary>
    void SalonView()
    {
        cams[SalonCamera].SetActive(true);
        cams[PlaceCamera].SetActive(false);
        cams[TattooCamera].SetActive(false);
    }
}
