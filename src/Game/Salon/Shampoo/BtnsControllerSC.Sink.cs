using System.Collections;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Shell;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Timing;

namespace Chairside.Game.Salon.Shampoo;

public partial class BtnsControllerSC
{
    /// <summary>The wash meter of the female customer counts 300 more than her foam pieces.</summary>
    public const int FemaleWashExtra = 300;

    /// <summary>Goes to the sink behind a one-second fade to black.</summary>
    public void shampooBtn()
    {
        if (GameManager.gmInstance is { } hub && IsLive(hub.uIManager)) hub.uIManager.Fading(1f);
        StartRoutine(SinkLogic());
    }

    IEnumerator SinkLogic()
    {
        yield return new WaitSeconds(1f);
        if (realShampooTool.GetComponent<AudioSource>() is { } sound) sound.Enabled = false;
        var station = TattooToolsManager.instance!;
        station.shapooChair.SetActive(true);
        station.tattoInner.SetActive(false);
        station.shampooInner.SetActive(true);
        CutHairs.Instance!._Slider2.Value = 0;
        station.Arrow2.SetActive(false);
        colorButn.SetActive(false);
        realBrushTool.SetActive(false);
        colorBtnTool.SetActive(false);
        colorbtnoption.SetActive(false);
        shampoobtn.SetActive(false);
        // At the sink the shampoo comes next.
        station.shampooBtn.SetActive(true);
        // Dyed or not, every colour piece may now be rinsed; only a fresh-dye colour changes under the water.
        TagGroups(PieceTags.Unused, (ColorHairs, [0, 1]), (ColorMaleHairs, [0, 1, 2, 3]), (ColorFemaleHairs, [0, 1]));
        TagGroups(PieceTags.Shampoo, (ColorHairs, [2]));
    }

    /// <summary>Re-scales the meter for the wash of the customer in the chair; with none in the chair the meter stays.</summary>
    public void SetChildsShampoo()
    {
        var counter = AquraccyCounter.Instance!;
        switch (TattooToolsManager.instance!.ActiveCustomer())
        {
            case TattooToolsManager.MaleCustomer:
                Log.Info("male runing");
                TotalChildshampoo = RequiredLook.Instance!.MaleHair.GetChild(5).ChildCount;
                counter.StartFuction(TotalChildshampoo);
                break;
            case TattooToolsManager.FemaleCustomer:
                TotalChildshampoo = LevelCreator.Instance!.Female_Hair.GetChild(2).ChildCount + FemaleWashExtra;
                Log.Info("Female runing");
                counter.StartFuction(TotalChildshampoo);
                break;
            case TattooToolsManager.SecondMaleCustomer:
                Log.Info("male2 runing");
                var creator = LevelCreator.Instance!;
                creator.TotalChildren = creator.Male2_hair.GetChild(4).ChildCount;
                counter.StartFuction(creator.TotalChildren);
                break;
        }
    }
}
