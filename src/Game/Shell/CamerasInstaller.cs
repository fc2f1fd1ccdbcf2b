using System.Numerics;
using Chairside.Game.Controls;
using Chairside.Game.Modules;
using Chairside.Game.Story;
using Chairside.Game.Widgets;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Physics;

namespace Chairside.Game.Shell;

/// <summary>
/// The player camera (the real "MainCamera" with the brain and the shake source), the virtual cameras the brain
/// chooses from, the user-interface camera, and the two vehicle chase cameras, under the camera manager.
/// </summary>
/// <remarks>Only the orbit camera starts live; the first-person cameras are enabled by the controller switch.</remarks>
public sealed class CamerasInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var rigs = scene.Get<PlayerRigs>();
        var playerCamera = new SceneObject("PlayerCamera") { Tag = Camera.MainCameraTag };
        playerCamera.AddComponent<Camera>(c => c.FieldOfView = 55f);
        var brain = playerCamera.AddComponent<CameraBrain>();
        var impulse = playerCamera.AddComponent<ImpulseSource>();

        var freeLook = new SceneObject("FreeLook").AddComponent<FreeLookCamera>(f =>
        {
            f.Priority = 10;
            f.Follow = rigs.Player.Transform;
            f.LookAt = rigs.Player.Transform;
            f.LookAtOffset = new Vector3(0, 1.5f, 0);
            f.TopOrbit = new FreeLookOrbit(3.6f, 1.6f);
            f.MiddleOrbit = new FreeLookOrbit(2.2f, 2.6f);
            f.BottomOrbit = new FreeLookOrbit(0.9f, 1.8f);
        });

        var uiCamera = new SceneObject("UiCamera");
        uiCamera.AddComponent<Camera>(c =>
        {
            c.Clear = CameraClear.SolidColor;
            c.BackgroundColor = UiTheme.LoadingBackground;
            c.Depth = 10;
            // It only carries the panels: the world behind them is the paused level's last frame.
            c.CullingMask = 1 << Layers.UI;
        });
        uiCamera.SetActive(false);

        scene.Add(scene.Managers.AddComponent<CameraManager>(c =>
        {
            c.Brain = brain;
            c.FreeLook = freeLook;
            c.FPSCamera = EyeCamera("FPSCamera", rigs.FpsPlayer);
            c.FPS_ShooterCamera = EyeCamera("FPS_ShooterCamera", rigs.FpsShooter);
            c.UiCamera = uiCamera;
            c.PlayerCamera = playerCamera;
            c.impulseSource = impulse;
            c.rCC_Camera = ChaseCamera("CarCamera", null);
            c.bike_Camera = ChaseCamera("BikeCamera", scene.Get<BikeController>().Transform);
        }));
    }

    /// <summary>A first-person camera that sits at the rig's eye point and looks where the rig looks.</summary>
    static VirtualCamera EyeCamera(string name, SceneObject rig) =>
        new SceneObject(name).AddComponent<VirtualCamera>(v =>
        {
            v.Priority = 20;
            v.Follow = rig.Transform.Find("Head");
            v.MatchFollowRotation = true;
            v.Enabled = false;
        });

    static VehicleCamera ChaseCamera(string name, Transform? target)
    {
        var obj = new SceneObject(name);
        var camera = obj.AddComponent<Camera>(c =>
        {
            c.Depth = 1;
            c.Enabled = false;
        });
        return obj.AddComponent<VehicleCamera>(v =>
        {
            v.thisCam = camera;
            v.playerCar = target;
            v.Enabled = false;
        });
    }
}
