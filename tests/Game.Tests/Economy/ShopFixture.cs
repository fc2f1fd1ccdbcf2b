using System.Numerics;
using Chairside.Game.Economy.Shop;
using Chairside.Game.Modules;
using Chairside.Game.Salon.Room;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Scenes;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Economy;

/// <summary>
/// A headless 1920x1080 game with just what the shop stands on: the salon room, the player camera, a gameplay
/// canvas with its control layer, and the shop installed over them with the shipped price list.
/// </summary>
sealed class ShopFixture : IDisposable
{
    const string SceneName = "Shop";

    /// <param name="settings">Pass the store of an earlier fixture to start the game again on its stored settings.</param>
    public ShopFixture(SettingsStore? settings = null)
    {
        Settings = settings ?? new SettingsStore();
        Host = new HeadlessHost(Settings);
        Host.Runtime.ScreenWidth = 1920;
        Host.Runtime.ScreenHeight = 1080;
        Host.Register(SceneName, 0, () => Scene = SceneContext.Build(new RoomInstaller(), new InterfaceInstaller(), new ShopInstaller()));
        Host.Start(SceneName);
        Host.StepFrame();
    }

    public SettingsStore Settings { get; }
    public HeadlessHost Host { get; }
    public SceneContext Scene { get; private set; } = null!;
    public ShopManager Shop => Scene.Get<ShopManager>();
    public ShopScreen Screen => Scene.Get<ShopScreen>();
    public RoomHandle Room => Scene.Get<RoomHandle>();

    /// <summary>The variant of <paramref name="category"/> the room shows; -1 when none is.</summary>
    public int Shown(RoomCategory category)
    {
        var root = Room.Categories[(int)category];
        for (var i = 0; i < root.ChildCount; i++)
            if (root.GetChild(i).SceneObject.ActiveSelf) return i;
        return -1;
    }

    /// <summary>Clicks the centre of a button through the host's pointer, as a player would, and lets a frame pass.</summary>
    public void Click(Button button)
    {
        var rect = button.RectLayout.ScreenRect;
        Host.Click(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        Host.StepFrame();
    }

    /// <summary>Opens the shop by its button on the gameplay screen and picks <paramref name="category"/>.</summary>
    public void Browse(RoomCategory category)
    {
        Click(Screen.OpenButton);
        Click(Screen.CategoryButtons[(int)category].Button);
    }

    /// <summary>Loads the scene again in the same run, as moving on to the next level does.</summary>
    public void Reload()
    {
        var before = Scene;
        SceneManager.LoadScene(SceneName);
        Host.StepUntil(() => Scene != before, maxFrames: 10);
        Host.StepFrame();
    }

    public void Dispose() => Host.Dispose();

    sealed class RoomInstaller : IInstaller
    {
        public void Install(SceneContext scene) => scene.Add(RoomBuilder.Build(null));
    }

    /// <summary>The player camera's brain with a gameplay view, and the gameplay canvas with its control layer: all of the gameplay the shop touches.</summary>
    sealed class InterfaceInstaller : IInstaller
    {
        public void Install(SceneContext scene)
        {
            var canvas = WidgetKit.Canvas("GameplayCanvas", 0);
            var controls = WidgetKit.Fill(canvas, "Controls");
            var group = controls.AddComponent<CanvasGroup>();
            var brain = new SceneObject("PlayerCamera").AddComponent<CameraBrain>();
            brain.AddComponent<Camera>();
            new SceneObject("GameplayCamera").AddComponent<VirtualCamera>();
            scene.Add(scene.Managers.AddComponent<CameraManager>(c => c.Brain = brain));
            scene.Add(scene.Managers.AddComponent<UIManager>(u =>
            {
                u.canvas = canvas.SceneObject;
                u.canvasGroup = group;
            }));
        }
    }
}
