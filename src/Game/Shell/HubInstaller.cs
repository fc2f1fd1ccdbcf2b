using Chairside.Game.Controls;
using Chairside.Game.Economy;
using Chairside.Game.Modules;
using Chairside.Game.Story;
using Chairside.Platform.Animation;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

/// <summary>The hub, with every manager it reacts through, and the testers' shortcuts that drive it.</summary>
/// <remarks>
/// Install it last: the hub links the managers to its events when it is enabled, so every manager and every
/// reference it holds must exist by then.
/// </remarks>
public sealed class HubInstaller(PlayerType startKind) : IInstaller
{
    public void Install(SceneContext scene)
    {
        var rigs = scene.Get<PlayerRigs>();
        var hub = scene.Add(new SceneObject("GameManager").AddComponent<GameManager>(g =>
        {
            g.selectPlayerType = startKind;
            g.characterMeshses = rigs.Models;
            g.characterAvatar = rigs.Avatars;
            g.PlayerName = rigs.Names;
            g.player = rigs.Player;
            g.FpsPlayer = rigs.FpsPlayer;
            g.FpsShooter = rigs.FpsShooter;
            g.characterAnimator = rigs.Player.GetRequiredComponent<Animator>();
            g.controller = rigs.Player.GetRequiredComponent<PlayerCharacterController>();
            g.BarberEnvironment = scene.Get<SalonRoom>().Environment;
            g.bikeControl = scene.Get<BikeController>();
            g.uIManager = scene.Get<UIManager>();
            g.cameraManager = scene.Get<CameraManager>();
            g.hudManager = scene.Get<HudManager>();
            g.levelManager = scene.Get<LevelManager>();
            g.carManager = scene.Get<CarManager>();
            g.saveManager = scene.Get<SaveManager>();
            g.timelineManager = scene.Get<TimelineManager>();
        }));
        scene.Managers.AddComponent<LevelShortcuts>(k =>
        {
            k.levelManager = scene.Get<LevelManager>();
            k.gameManager = hub;
        });
    }
}
