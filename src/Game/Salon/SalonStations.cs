using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon;

/// <summary>Closing steps that the finish and the level resets share.</summary>
public static class SalonStations
{
    /// <summary>The shampoo chair goes, and the shampoo tool may sound again on the next station.</summary>
    /// <remarks>Level buttons call the resets on every kind of level; where the scene has no salon there is nothing to close.</remarks>
    public static void CloseShampooChair()
    {
        if (Component.IsLive(TattooToolsManager.instance)) TattooToolsManager.instance!.shapooChair.SetActive(false);
        if (Component.IsLive(BtnsControllerSC.instance) && BtnsControllerSC.instance!.realShampooTool.GetComponent<AudioSource>() is { } sound) sound.Enabled = true;
    }
}
