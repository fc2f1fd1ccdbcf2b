/*
 * Turns whole scene objects on and off so that a salon level shows either the wish or the chair
 * work. Start sets the first view; the two button methods then swap the views and tell SalonReport
 * which stage is on. HideWork is the shared first half of showing the wish, while
 * DisCloseRequiredLook undoes it through the references held by RequiredLook, whose two level
 * transforms are filled in its own Start and so must exist before the button is used.
 */
using Chairside.Game.Salon.Report;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Shell;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Look;

/// <summary>Switches a salon level between the wish on black and the work on the customer in the chair.</summary>
public class StartLevel : Component
{
    public SceneObject Environment = null!;
    public SceneObject R_NPC = null!;
    public SceneObject NPC = null!;
    public SceneObject UI_manager = null!;
    public SceneObject RequiredUI = null!;
    public SceneObject RequiredLevel = null!;
    public SceneObject OrignalLevel = null!;

    /// <summary>The level opens on the wish, in the tattoo room with the shampoo chair away.</summary>
    protected override void Start()
    {
        var station = TattooToolsManager.instance!;
        station.shapooChair.SetActive(false);
        station.tattoInner.SetActive(true);
        station.shampooInner.SetActive(false);
        HideWork();
        R_NPC.SetActive(true);
        RequiredUI.SetActive(true);
        // No stage is reported here, because SalonReport.Stage already begins as Wish.
        RequiredLevel.SetActive(true);
    }

    /// <summary>The button that shows the wish again.</summary>
    public void EnableRequiredLevel()
    {
        var station = TattooToolsManager.instance!;
        station.toolsParent.SetActive(false);
        station.backPerson.SetActive(false);
        HideWork();
        RequiredUI.SetActive(true);
        RequiredLevel.SetActive(true);
        station.allUI.SetActive(false);
        SalonReport.Show(SalonStage.Wish);
        // The swap is repeated on the models RequiredLook refers to, since HideWork reaches just
        // this component's own NPC.
        RequiredLook.Instance!.R_NPC.SetActive(true);
        RequiredLook.Instance.NPC.SetActive(false);
    }

    /// <summary>The button that closes the wish and starts the work.</summary>
    public void DisCloseRequiredLook()
    {
        var station = TattooToolsManager.instance!;
        station.toolsParent.SetActive(true);
        station.allUI.SetActive(true);
        SalonReport.Show(SalonStage.Work);
        if (MyLevels.completeLevels)
        {
            ShampooController.instance!.b1.Play();
            ShampooController.instance.b2.Play();
        }
        else
        {
            station.totalText.SetActive(false);
        }
        station.backPerson.SetActive(true);
        var look = RequiredLook.Instance!;
        look.Environment.SetActive(true);
        look.UI_manager.SetActive(true);
        look.NPC.SetActive(true);
        look.R_NPC.SetActive(false);
        look.RequiredUI.SetActive(false);
        // This is the first child of the active level, looked up by index in RequiredLook.Start;
        // the next line uses the second.
        look.RequiredLevel.SceneObject.SetActive(false);
        look.OrignalLevel.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Leaves R_NPC and the wish's UI alone, so a caller must switch those on itself.
    /// </summary>
    void HideWork()
    {
        Environment.SetActive(false);
        NPC.SetActive(false);
        UI_manager.SetActive(false);
        OrignalLevel.SetActive(false);
    }
}
