using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>
/// The gameplay canvas (control layer, heads-up layer, corner buttons), the panel canvas (completion, failure
/// and pause panels, loading screen) and the overlay canvas (fade to black, letterbox bars), which stays over
/// both because cut-scenes and the fade run while either is shown; and the interface manager over them.
/// </summary>
public sealed partial class GameplayInterfaceInstaller : IInstaller
{
    const int GameplayCanvasOrder = 0;
    const int PanelCanvasOrder = 10;
    const int OverlayCanvasOrder = 20;
    const float CashWidth = 320;
    // Pause, Skip and the shop's button, which takes the next slot.
    public const int CornerButtons = 3;

    /// <summary>From each side of the screen to the level title's box: past the corner buttons and their margins, plus a gap.</summary>
    const float LevelTitleInset =
        UiTheme.CornerMargin + CornerButtons * (UiTheme.CornerButtonWidth + UiTheme.CornerMargin) + UiTheme.PlatePaddingX;

    public void Install(SceneContext scene)
    {
        // The hub is installed after the interface; its buttons reach it when pressed.
        GameManager Hub() => scene.Get<GameManager>();
        var levels = scene.Get<LevelManager>();

        var gameplay = WidgetKit.Canvas("GameplayCanvas", GameplayCanvasOrder);
        var controls = WidgetKit.Fill(gameplay, "Controls");
        var controlGroup = controls.AddComponent<CanvasGroup>();
        // The steering area goes first so that every control drawn after it takes the touch before it does.
        var freakPanel = WidgetKit.Place(controls, "FreakPanel", new Vector2(1f, 0.5f), new Vector2(960, 1080), new Vector2(0, 0));
        WidgetKit.Image(freakPanel, Color.Clear, raycastTarget: false); // clear and handler-less: the salon's tools lie below
        var playerControls = ControlPad(controls, "PlayerControls", "Move", new Vector2(0f, 1f), new Vector2(60, -60));
        // Riding, driving and shooting each bring their pad only while that mode runs.
        var bikeControls = ControlPad(controls, "BikeControls", "Ride", new Vector2(0f, 1f), new Vector2(60, -60));
        var carControls = ControlPad(controls, "RccControls", "Drive", new Vector2(1f, 1f), new Vector2(-60, -60));
        var shooting = ControlPad(controls, "ShootingGroup", "Fire", new Vector2(1f, 1f), new Vector2(-60, -60));
        foreach (var pad in new[] { bikeControls, carControls, shooting }) pad.SceneObject.SetActive(false);
        var pauseButton = CornerButton(controls, "Pause", 0, () => Hub().ObjectivePaused(true));
        var skipButton = CornerButton(controls, "Skip", 1, () => Hub().ObjectiveSkiped());

        var hud = WidgetKit.Fill(gameplay, "Hud");
        var hudGroup = hud.AddComponent<CanvasGroup>();
        hud.Transform.SetAsFirstSibling();
        // The plate reaches past the text by its padding, so the label's box starts that far in from the corner.
        var cashOffset = new Vector2(UiTheme.CornerMargin + UiTheme.PlatePaddingX, UiTheme.CornerMargin);
        var cash = WidgetKit.Place(hud, "Cash", Vector2.Zero, new Vector2(CashWidth, UiTheme.CornerButtonHeight), cashOffset);
        var cashLabel = WidgetKit.Caption(cash, "$0", UiTheme.HudFontSize, UiTheme.Gold, HorizontalAlignment.Left);
        // Centred between the cash and the corner buttons, whichever reaches further in, so it narrows with the window.
        var level = WidgetKit.Band(hud, "Level", UiTheme.CornerMargin, UiTheme.CornerButtonHeight, LevelTitleInset);
        var levelLabel = WidgetKit.Caption(level, "", UiTheme.HudFontSize, UiTheme.Text);
        ChairMarker(scene, hud);

        var panels = WidgetKit.Canvas("PanelCanvas", PanelCanvasOrder, active: false);
        var complete = WidgetKit.Panel(panels, "ObjectiveCompletePanel", "Level Complete", "Your customer loves the new look.",
            new("Next", true, levels.NextLevelLoad),
            new("Double Reward", false, () => Hub().TwoXRewardAds()),
            new("Home", false, levels.MainMenu));
        var fail = WidgetKit.Panel(panels, "ObjectiveFailPanel", "Level Failed", "Not quite what the customer asked for.",
            new("Restart", true, levels.RestartThisLevel),
            new("Skip", false, () => Hub().ObjectiveSkiped()),
            new("Home", false, levels.MainMenu));
        var pause = WidgetKit.Panel(panels, "PausePanel", "Paused", "Take a breath; the customer can wait.",
            new("Resume", true, () => Hub().ObjectivePaused(false)),
            new("Restart", false, levels.RestartThisLevel),
            new("Home", false, levels.MainMenu));
        var loading = WidgetKit.LoadingScreen(panels);

        var overlay = WidgetKit.Canvas("OverlayCanvas", OverlayCanvasOrder);
        var fadePanel = WidgetKit.Fill(overlay, "FadingPanel", active: false);
        WidgetKit.Image(fadePanel, Color.Black.WithAlpha(0f), raycastTarget: false);
        var bars = Letterbox.Build(overlay);

        var ui = scene.Add(scene.Managers.AddComponent<UIManager>(u =>
        {
            u.canvas = gameplay.SceneObject;
            u.behaviourCanvas = panels.SceneObject;
            u.canvasGroup = controlGroup;
            u.HudGroup = hudGroup;
            u.ShootingGroup = shooting.SceneObject;
            u.PlayerControls = playerControls.SceneObject;
            u.BikeControls = bikeControls.SceneObject;
            u.RccControls = carControls.SceneObject;
            u.FadingPanel = fadePanel.SceneObject;
            u.LoadingScreen = loading.SceneObject;
            u.cinematicBar = bars;
            u.ObjectiveCompletePanel = complete.Root.SceneObject;
            u.ObjectiveFailPanel = fail.Root.SceneObject;
            u.pausePanel = pause.Root.SceneObject;
            u.cash = [cashLabel];
            u.FreakPanel = freakPanel.SceneObject;
            u.UIPatical = CelebrationParticles.Build(scene.Get<CameraManager>().UiCamera, new Vector3(0, -1.2f, 4f));
        }));
        var screen = scene.Add(new GameplayScreen(controls, hud, pauseButton, skipButton, cashLabel, levelLabel, complete, fail, pause));
        LinkLevelMoments(scene, ui, screen);
    }
}
