using System.Globalization;
using Chairside.Game.Salon;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Report;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Story;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Storage;

namespace Chairside.Game.Shell;

/// <summary>
/// The salon's finish: the finish button clears the stations and plays the won or lost cut-scene, whose end calls
/// <see cref="WinAndFailed"/> to report the outcome and add the credited cash to the shop total.
/// </summary>
public class FinishGame : Component
{
    public const string ShopCashKey = "ShopCash";

    /// <summary>The shop total after the last win (run time).</summary>
    public int Cash;

    public void FinishGameButton()
    {
        var station = TattooToolsManager.instance!;
        SalonStations.CloseShampooChair();
        station.toolsParent.SetActive(false);
        ShampooController.instance!.bubble1.SetActive(false);
        ShampooController.instance.bubble2.SetActive(false);
        // Only leaving the tattooing by its own button takes the place's guide ring away; finishing straight from
        // the machine must not carry the ring into the cut-scene and onto the result card.
        CutHairs.Instance?.closeCircle();
        if (station.Player[TattooToolsManager.SecondMaleCustomer].ActiveSelf && station.male2win is { Asset: not null } win) win.Play();
        SalonReport.Show(SalonStage.Cutscene);
        GameManager.gmInstance!.timelineManager.PlayCutScene(SalonVerdict.Passed ? TimelineManager.WonCutScene : TimelineManager.LostCutScene);
    }

    public void WinAndFailed()
    {
        var hub = GameManager.gmInstance!;
        if (!SalonVerdict.Passed)
        {
            SalonReport.Show(SalonStage.Failed);
            hub.ObjectiveFailed();
            return;
        }
        SalonReport.Show(SalonStage.Complete);
        hub.ObjectiveCompleted();
        Cash = StoredSettings.GetInt(ShopCashKey) + hub.saveManager.Cash;
        Log.Info(Cash.ToString(CultureInfo.InvariantCulture));
        StoredSettings.SetInt(ShopCashKey, Cash);
    }

    /// <summary>Whether the active level is a salon level, with a meter and a required accuracy to finish against.</summary>
    public bool HasSalonLevel =>
        IsActiveAndEnabled && IsLive(AquraccyCounter.Instance) && IsLive(LevelCreator.Instance) && LevelCreator.Instance!.IsActiveAndEnabled;

    /// <summary>The testers' shortcut into the same finish: the meter is put on the asked side of the pass line first.</summary>
    public void FinishAs(bool won)
    {
        var meter = AquraccyCounter.Instance!;
        var required = LevelCreator.Instance!.RequiredAccuracy;
        meter.Value = won ? Math.Max(meter.Value, required + 1) : Math.Min(meter.Value, required);
        FinishGameButton();
    }
}
