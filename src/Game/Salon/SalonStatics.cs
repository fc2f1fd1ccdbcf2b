using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;

namespace Chairside.Game.Salon;

/// <summary>The salon's static state: the stations' shared instances and the tattoo flags that outlive a scene.</summary>
public static class SalonStatics
{
    /// <summary>Starts the salon afresh, as a new launch of the game would.</summary>
    public static void Reset()
    {
        RequiredLook.Instance = null;
        LevelCreator.Instance = null;
        AquraccyCounter.Instance = null;
        CutHairs.Instance = null;
        BarberTools.Instance = null;
        ToolsManager.Instance = null;
        BtnsControllerSC.instance = null;
        ShampooController.instance = null;
        ShampooRaycast.instance = null;
        TattooToolsManager.instance = null;
        TattooToolsManager.result = 0;
        IndexDetect.index1 = 0;
        IndexDetect.index2 = 0;
        CamMoveStop.LevelT = 0;
    }
}
