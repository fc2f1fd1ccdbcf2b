using System.Numerics;
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>
/// A headless game at the 1920x1080 reference size running the real gameplay scene built from the shipped
/// levels.json, plus the in-house advertisement objects that the advertisement facade looks for.
/// </summary>
sealed class GameplayFixture : IDisposable
{
    public static readonly IReadOnlyList<LevelDefinition> ShippedLevels = LevelCatalog.Load(LevelCatalog.DefaultPath);

    public GameplayFixture(int storedLevel = 0, PlayerType playerType = PlayerType.TPS)
    {
        Host = new HeadlessHost();
        // The main menu that a home button leads to asks the dialogs and links of the platform.
        RecordingServices.Install(Host.Runtime);
        Host.Runtime.ScreenWidth = 1920;
        Host.Runtime.ScreenHeight = 1080;
        Host.Runtime.GetSystem<AnalyticsService>().Sink = Analytics;
        Services = RecordingServices.Install(Host.Runtime);
        Host.Register(GameScenes.Gameplay, GameScenes.GameplayIndex, () =>
        {
            Scene = GameplayScene.Build(ShippedLevels, playerType);
            BuildInHouseAdvert();
        });
        Host.Register(GameScenes.MainMenu, GameScenes.MainMenuIndex, () => MainMenuScene.Build(ShippedSettings.Services));
        Host.Register(GameScenes.LevelSelection, GameScenes.LevelSelectionIndex, () => LevelSelectionScene.Build(ShippedLevels));
        StoreFileSystem.Level = storedLevel;
        Host.Start(GameScenes.Gameplay);
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }
    public RecordingAnalyticsSink Analytics { get; } = new();
    public RecordingServices Services { get; }
    public GameplaySceneObjects Scene { get; private set; } = null!;
    public SceneObject InHouseAdvert { get; private set; } = null!;
    public SceneObject InHouseAdvertPiece { get; private set; } = null!;
    public int LevelCount => ShippedLevels.Count;

    public FakeAdMediation UseAds()
    {
        var ads = new FakeAdMediation();
        AdMediation.Manager = ads;
        return ads;
    }

    /// <summary>Clicks the centre of a button through the host's pointer, as a player would.</summary>
    public void Click(Button button)
    {
        var rect = button.RectLayout.ScreenRect;
        Host.Click(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    /// <summary>Steps until the gameplay scene has been built again (the loading screen waits 2 real seconds).</summary>
    public void StepUntilReloaded()
    {
        var before = Scene;
        Host.StepUntil(() => Scene != before, maxFrames: 600);
        Host.StepFrame();
    }

    /// <summary>The scene's own full-screen advertisement and the piece shown with it, where the facade finds them.</summary>
    void BuildInHouseAdvert()
    {
        InHouseAdvert = SceneObject.Find("Big")!.Transform.GetChild(1).SceneObject;
        InHouseAdvertPiece = InHouseAdvert.Transform.GetChild(0).GetChild(0).SceneObject;
    }

    public void Dispose()
    {
        Host.Dispose();
    }
}
