using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Audio;

namespace Chairside.Game.Salon;

/// <summary>Closing steps that the finish and the level resets share.</summary>
public static class SalonStations
{
    /// <summary>The shampoo chair goes, and the shampoo tool may sound again on the next station.</summary>
    public static void CloseShampooChair()
    {
        TattooToolsManager.instance!.shapooChair.SetActive(false);
        BtnsControllerSC.instance!.realShampooTool.GetRequiredComponent<AudioSource>().Enabled = true;
    }
}
