using Chairside.Game.Controls;
using Chairside.Game.Modules;
using Chairside.Platform.Cameras;

namespace Chairside.Game.Shell;

/// <summary>The heads-up markers' system and manager; the markers themselves come with the interface.</summary>
public sealed class HudInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        // The markers start on the player seen through the main camera, as the hub's useThis would point them.
        var system = scene.Add(scene.Managers.AddComponent<HudSystem>(h =>
        {
            h.PlayerController = scene.Get<PlayerRigs>().Player.Transform;
            h.PlayerCamera = scene.Get<CameraManager>().PlayerCamera.GetRequiredComponent<Camera>();
        }));
        scene.Add(scene.Managers.AddComponent<HudManager>(h => h.HudSystem = system));
    }
}
