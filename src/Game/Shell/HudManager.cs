using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

/// <summary>Points the heads-up navigation markers at whatever the player currently controls.</summary>
public class HudManager : Component
{
    /// <summary>Whom the markers track (run time).</summary>
    public Transform? PlayerController;

    /// <summary>Through which camera the markers are drawn (run time).</summary>
    public Camera? PlayerCamera;

    /// <summary>The car camera's own camera, used while a car is driven.</summary>
    public Camera? vehicleCamera;

    public void useThis(Transform player)
    {
        PlayerController = player;
        PlayerCamera = player.SceneObject.CompareTag("Player") || player.SceneObject.CompareTag("Bike")
            ? Camera.Main
            : vehicleCamera;
    }
}
