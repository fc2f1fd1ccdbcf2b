using Chairside.Game.Controls;
using Chairside.Game.Economy;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Game.Story;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services.Analytics;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>
/// A headless game with a gameplay scene built in code: the hub, its managers, the three rigs, the canvases,
/// panels and cameras as plain objects, and the level children from the shipped levels.json.
/// </summary>
sealed class GameplayFixture : IDisposable
{
    public static readonly IReadOnlyList<LevelDefinition> ShippedLevels = LevelCatalog.Load(LevelCatalog.DefaultPath);

    public GameplayFixture(int storedLevel = 0, PlayerType playerType = PlayerType.TPS)
    {
        GameStatics.Reset();
        Host = new HeadlessHost();
        Host.Runtime.GetSystem<AnalyticsService>().Sink = Analytics;
        Host.Register(LevelManager.GameplayScene, 2, () => Scene = BuildGameplay(playerType));
        Host.Register(LevelManager.MainMenuScene, 1, () => { });
        StoreFileSystem.Level = storedLevel;
        Host.Start(LevelManager.GameplayScene);
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }
    public RecordingAnalyticsSink Analytics { get; } = new();
    public GameplayObjects Scene { get; private set; } = null!;
    public int LevelCount => ShippedLevels.Count;

    public FakeAdMediation UseAds()
    {
        var ads = new FakeAdMediation();
        AdMediation.Manager = ads;
        return ads;
    }

    /// <summary>Steps until the gameplay scene has been built again (the loading screen waits 2 real seconds).</summary>
    public void StepUntilReloaded()
    {
        var before = Scene;
        Host.StepUntil(() => Scene != before, maxFrames: 600);
        Host.StepFrame();
    }

    static SceneObject Child(string name, SceneObject parent, bool active = true)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, keepWorld: false);
        obj.SetActive(active);
        return obj;
    }

    static SceneObject Root(string name, bool active = true)
    {
        var obj = new SceneObject(name);
        obj.SetActive(active);
        return obj;
    }

    static GameplayObjects BuildGameplay(PlayerType playerType)
    {
        var s = new GameplayObjects();
        new SceneObject("Analytics").AddComponent<FireBaseManagment>();

        s.Player = new SceneObject("Player") { Tag = "Player" };
        var controller = s.Player.AddComponent<PlayerCharacterController>();
        s.Player.AddComponent<HumanBehaviour>();
        s.Models = [Child("Barber", s.Player), Child("Artist", s.Player), Child("Rider", s.Player)];
        s.FpsPlayer = Root("FpsPlayer", active: false);
        s.FpsShooter = Root("FpsShooter", active: false);
        var bikeObject = new SceneObject("Bike") { Tag = "Bike" };
        s.Bike = bikeObject.AddComponent<BikeController>(b => b.Enabled = false);

        var big = Root("Big");
        Child("Frame", big);
        s.InHouseAdvert = Child("Advert", big, active: false);
        var holder = Child("Holder", s.InHouseAdvert);
        s.InHouseAdvertPiece = Child("Piece", holder, active: false);

        var playerCamera = new SceneObject("PlayerCamera") { Tag = Camera.MainCameraTag };
        playerCamera.AddComponent<Camera>();
        var canvas = Root("Canvas");
        var levelParent = Root("Levels");
        LevelObjects.AddTo(levelParent, ShippedLevels);

        var managers = new SceneObject("Managers");
        s.Cameras = managers.AddComponent<CameraManager>(c =>
        {
            c.FreeLook = Root("FreeLook");
            c.FPSCamera = Root("FPSCamera", active: false);
            c.FPS_ShooterCamera = Root("FPS_ShooterCamera", active: false);
            c.UiCamera = Root("UiCamera", active: false);
            c.PlayerCamera = playerCamera;
            c.bike_Camera = Root("BikeCamera", active: false);
        });
        s.Ui = managers.AddComponent<UIManager>(u =>
        {
            u.canvas = canvas;
            u.behaviourCanvas = Root("PanelCanvas", active: false);
            u.ShootingGroup = Child("ShootingGroup", canvas, active: false);
            u.PlayerControls = Child("PlayerControls", canvas);
            u.BikeControls = Child("BikeControls", canvas);
            u.RccControls = Child("RccControls", canvas);
            u.LoadingScreen = Child("LoadingScreen", u.behaviourCanvas, active: false);
            u.ObjectiveCompletePanel = Child("CompletePanel", u.behaviourCanvas, active: false);
            u.ObjectiveFailPanel = Child("FailPanel", u.behaviourCanvas, active: false);
            u.pausePanel = Child("PausePanel", u.behaviourCanvas, active: false);
        });
        s.Hud = managers.AddComponent<HudManager>();
        s.Levels = managers.AddComponent<LevelManager>(l => l.LevelParent = levelParent);
        var cars = managers.AddComponent<CarManager>();
        s.Save = managers.AddComponent<SaveManager>();

        s.Hub = new SceneObject("GameManager").AddComponent<GameManager>(g =>
        {
            g.selectPlayerType = playerType;
            g.characterMeshses = s.Models;
            g.PlayerName = ["Sam", "Ria", "Max"];
            g.player = s.Player;
            g.FpsPlayer = s.FpsPlayer;
            g.FpsShooter = s.FpsShooter;
            g.controller = controller;
            g.BarberEnvironment = Root("BarberEnvironment", active: false);
            g.bikeControl = s.Bike;
            g.uIManager = s.Ui;
            g.cameraManager = s.Cameras;
            g.hudManager = s.Hud;
            g.levelManager = s.Levels;
            g.carManager = cars;
            g.saveManager = s.Save;
        });
        return s;
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
