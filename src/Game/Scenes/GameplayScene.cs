using Chairside.Game.Economy;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Game.Story;
using Chairside.Game.Controls;
using Chairside.Platform.Animation;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Scenes;

/// <summary>
/// Builds the gameplay scene: the salon room, the three player rigs, the cameras, the gameplay and panel
/// canvases, the level children from the authored levels, and the hub with its managers.
/// </summary>
/// <remarks>
/// The hub is made last: it links the managers to its events when it is enabled, so every manager and every
/// reference it holds must exist by then.
/// </remarks>
public static partial class GameplayScene
{
    public static GameplaySceneObjects Build(IReadOnlyList<LevelDefinition> levels, PlayerType startKind = PlayerType.TPS)
    {
        var s = new GameplaySceneObjects();
        new SceneObject("Analytics").AddComponent<FireBaseManagment>();
        var salon = BuildRoom();
        BuildRigs(s);
        var managers = new SceneObject("Managers");
        s.Cameras = BuildCameras(s, managers);
        // The markers start on the player seen through the main camera, as the hub's useThis would point them.
        s.HudSystem = managers.AddComponent<HudSystem>(h =>
        {
            h.PlayerController = s.Player.Transform;
            h.PlayerCamera = s.Cameras.PlayerCamera.GetRequiredComponent<Camera>();
        });
        s.Hud = managers.AddComponent<HudManager>(h => h.HudSystem = s.HudSystem);
        s.Cars = managers.AddComponent<CarManager>();
        s.Save = managers.AddComponent<SaveManager>();
        var levelParent = new SceneObject("Levels");
        LevelObjects.AddTo(levelParent, levels);
        s.Levels = managers.AddComponent<LevelManager>(l => l.LevelParent = levelParent);
        s.Ui = BuildInterface(s, managers, salon.Chair);
        BindLevelEvents(s, levels);
        s.Hub = BuildHub(s, salon.Environment, startKind);
        managers.AddComponent<LevelShortcuts>(k => { k.levelManager = s.Levels; k.gameManager = s.Hub; });
        return s;
    }

    /// <summary>Each level names itself on screen when it starts, and celebrates its completion with what it pays.</summary>
    static void BindLevelEvents(GameplaySceneObjects s, IReadOnlyList<LevelDefinition> levels)
    {
        for (var i = 0; i < levels.Count; i++)
        {
            var objective = s.Levels.LevelParent.Transform.GetChild(i).SceneObject.GetRequiredComponent<Objective>();
            var title = $"Level {i + 1}: {levels[i].Name}";
            objective.onEnable!.AddListener(() => s.LevelLabel.Text = title);
            var earned = $"Your customer loves the new look: +${objective.onCompleteCash}";
            objective.onComplete!.AddListener(s.Ui.PlayUiPartical);
            objective.onComplete.AddListener(() => s.CompletionMessage.Text = earned);
        }
    }

    static GameManager BuildHub(GameplaySceneObjects s, SceneObject environment, PlayerType startKind) =>
        new SceneObject("GameManager").AddComponent<GameManager>(g =>
        {
            g.selectPlayerType = startKind;
            g.characterMeshses = s.Models;
            g.characterAvatar = [.. s.Models.Select(CharacterAvatar)];
            g.PlayerName = [.. CharacterNames];
            g.player = s.Player;
            g.FpsPlayer = s.FpsPlayer;
            g.FpsShooter = s.FpsShooter;
            g.characterAnimator = s.Player.GetRequiredComponent<Animator>();
            g.controller = s.Player.GetRequiredComponent<PlayerCharacterController>();
            g.BarberEnvironment = environment;
            g.bikeControl = s.Bike;
            g.uIManager = s.Ui;
            g.cameraManager = s.Cameras;
            g.hudManager = s.Hud;
            g.levelManager = s.Levels;
            g.carManager = s.Cars;
            g.saveManager = s.Save;
        });
}
