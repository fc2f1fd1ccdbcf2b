using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

/// <summary>Points the heads-up markers at whatever the player currently controls.</summary>
public class HudManager : Component
{
    public HudSystem HudSystem = null!;

    /// <summary>On foot or on the bike the markers use the main camera; in a car, the car camera's own.</summary>
    public void useThis(Transform player)
    {
        HudSystem.PlayerController = player;
        HudSystem.PlayerCamera = player.SceneObject.CompareTag("Player") || player.SceneObject.CompareTag("Bike")
            ? Camera.Main
            : GameManager.Required.cameraManager.rCC_Camera.thisCam;
    }
}
