using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Tattoo;

/// <summary>Switches from the salon camera to the tattoo camera.</summary>
public class TattooTools : Component
{
    public SceneObject realCam = null!;
    public SceneObject T_Cam = null!;

    public void startTattoo()
    {
        T_Cam.SetActive(true);
        realCam.SetActive(false);
        CamMoveStop.LevelT = 1;
    }
}
