/*
 * Builds the gameplay scene's user interface as three stacked canvases and hands their parts to
 * one UIManager. BuildInterface lays out the layers from the back forwards, stores the labels and
 * buttons that others need in the scene objects it is given, and adds the UIManager last, once the
 * parts it refers to exist. Button actions look up the hub and level manager when pressed, so
 * those may be set later, but the cameras and the HUD system are read during the build and must be
 * there first.
 */
using System.Numerics;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Particles;
using Chairside.Platform.UI;

namespace Chairside.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>
    /// Higher orders draw over lower ones. The panels at 10 cover the gameplay canvas at 0, and the
    /// overlay at 20 covers both.
    /// </summary>
    const int GameplayCanvasOrder = 0;
    const int PanelCanvasOrder = 10;
    const int OverlayCanvasOrder = 20;

    /// <summary>
    /// The gameplay canvas (control layer, heads-up layer, corner buttons), the panel canvas (completion, failure
    /// and pause panels, loading screen) and the overlay canvas (fade to black, letterbox bars), which stays over
    /// both because cut-scenes and the fade run while either is shown.
    /// </summary>
    static UIManager BuildInterface(GameplaySceneObjects s, SceneObject managers, SceneObject markedChair)
    {
        // Positions on these canvases run from the top left with y growing downwards: anchor (1,
        // 0) is the top right and (0, 1) the bottom left, so an offset of (60, -60) from there
        // moves a pad inwards.
        var gameplay = UiBuilder.Canvas("GameplayCanvas", GameplayCanvasOrder);
        var controls = UiBuilder.Fill(gameplay, "Controls");
        var controlGroup = controls.AddComponent<CanvasGroup>();
        // The steering area goes first so that every control drawn after it takes the touch before it does.
        var freakPanel = UiBuilder.Place(controls, "FreakPanel", new Vector2(1f, 0.5f), new Vector2(960, 1080), new Vector2(0, 0));
        UiBuilder.Image(freakPanel, Color.Clear, raycastTarget: false); // clear and handler-less: the salon's tools lie below
        var playerControls = ControlPad(controls, "PlayerControls", "Move", new Vector2(0f, 1f), new Vector2(60, -60));
        // Riding, driving and shooting each bring their pad only while that mode runs.
        var bikeControls = ControlPad(controls, "BikeControls", "Ride", new Vector2(0f, 1f), new Vector2(60, -60));
        var carControls = ControlPad(controls, "RccControls", "Drive", new Vector2(1f, 1f), new Vector2(-60, -60));
        // Shares its corner and offset with the drive pad, as the ride pad does with the move pad,
        // so two pads of one corner overlap if both are active.
        var shooting = ControlPad(controls, "ShootingGroup", "Fire", new Vector2(1f, 1f), new Vector2(-60, -60));
        // Only the move pad starts active. The others stay reachable through the references given
        // to the UIManager below.
        foreach (var pad in new[] { bikeControls, carControls, shooting }) pad.SceneObject.SetActive(false);
        s.PauseButton = CornerButton(controls, "Pause", 0, () => s.Hub.ObjectivePaused(true));
        s.SkipButton = CornerButton(controls, "Skip", 1, () => s.Hub.ObjectiveSkiped());

        var hud = UiBuilder.Fill(gameplay, "Hud");
        var hudGroup = hud.AddComponent<CanvasGroup>();
        // The HUD is created after the controls but moved in front of them in sibling order, so it
        // draws beneath them and the controls get touches first.
        hud.Transform.SetAsFirstSibling();
        var cash = UiBuilder.Place(hud, "Cash", Vector2.Zero, new Vector2(360, UiTheme.CornerButtonHeight), new Vector2(UiTheme.CornerMargin, UiTheme.CornerMargin));
        s.CashLabel = UiBuilder.Text(cash, "$0", UiTheme.HudFontSize, UiTheme.Gold);
        s.CashLabel.HorizontalAlignment = HorizontalAlignment.Left;
        var level = UiBuilder.Place(hud, "Level", new Vector2(0.5f, 0f), new Vector2(1000, UiTheme.CornerButtonHeight), new Vector2(0, UiTheme.CornerMargin));
        s.LevelLabel = UiBuilder.Text(level, "", UiTheme.CornerFontSize, UiTheme.Text);
        ChairMarker(s, hud, markedChair);

        // The whole canvas starts inactive, so a panel or the loading screen shows only once this
        // canvas is switched on too.
        var panels = UiBuilder.Canvas("PanelCanvas", PanelCanvasOrder, active: false);
        // The order of the buttons matters: PanelButton finds them by position further down, so a
        // button inserted or moved here needs its index changed there.
        var complete = UiBuilder.Panel(panels, "ObjectiveCompletePanel", "Level Complete", "Your customer loves the new look.",
            new("Next", true, () => s.Levels.NextLevelLoad()),
            new("Double Reward", false, () => s.Hub.TwoXRewardAds()),
            new("Home", false, () => s.Levels.MainMenu()));
        var fail = UiBuilder.Panel(panels, "ObjectiveFailPanel", "Level Failed", "Not quite what the customer asked for.",
            new("Restart", true, () => s.Levels.RestartThisLevel()),
            new("Skip", false, () => s.Hub.ObjectiveSkiped()),
            new("Home", false, () => s.Levels.MainMenu()));
        var pause = UiBuilder.Panel(panels, "PausePanel", "Paused", "Take a breath; the customer can wait.",
            new("Resume", true, () => s.Hub.ObjectivePaused(false)),
            new("Restart", false, () => s.Levels.RestartThisLevel()),
            new("Home", false, () => s.Levels.MainMenu()));
        // Looks the label up by object name, so the panel's card and message must keep the names
        // Card and Message.
        s.CompletionMessage = complete.Transform.Find("Card")!.Find("Message")!.SceneObject.GetRequiredComponent<TextLabel>();
        s.NextButton = PanelButton(complete, 0);
        s.DoubleRewardButton = PanelButton(complete, 1);
        s.ResumeButton = PanelButton(pause, 0);
        // Restart comes first on the failure panel but second on the pause panel, after Resume,
        // hence the indices 0 and 1. Home is third on all three panels.
        s.RestartButtons = [PanelButton(fail, 0), PanelButton(pause, 1)];
        s.HomeButtons = [PanelButton(complete, 2), PanelButton(fail, 2), PanelButton(pause, 2)];
        var loading = UiBuilder.LoadingScreen(panels);

        var overlay = UiBuilder.Canvas("OverlayCanvas", OverlayCanvasOrder);
        // Starts inactive and fully transparent, so switching it on changes nothing visible until
        // its alpha is raised. It is no raycast target, so it does not take touches from the
        // canvases below.
        var fadePanel = UiBuilder.Fill(overlay, "FadingPanel", active: false);
        UiBuilder.Image(fadePanel, Color.Black.WithAlpha(0f), raycastTarget: false);
        var bars = Letterbox.Build(overlay);

        // The UIManager gets the scene objects themselves, not copies, so switching one of its
        // fields on or off acts on the layouts built above.
        return managers.AddComponent<UIManager>(u =>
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
            u.ObjectiveCompletePanel = complete.SceneObject;
            u.ObjectiveFailPanel = fail.SceneObject;
            u.pausePanel = pause.SceneObject;
            u.cash = [s.CashLabel];
            u.FreakPanel = freakPanel.SceneObject;
            // Created here because the sparks hang from the user-interface camera, not from a
            // canvas.
            u.UIPatical = Celebration(s.Cameras.UiCamera);
        });
    }

    /// <summary>The button in stacked place <paramref name="index"/> of a panel's card.</summary>
    static Button PanelButton(RectLayout panel, int index)
    {
        // Relies on the child order of the panel: the card is child 1, and two other children come
        // before the card's buttons. Index 2, the Home button, is therefore card child 4.
        var card = panel.Transform.GetChild(1);
        return card.GetChild(2 + index).SceneObject.GetRequiredComponent<Button>();
    }

    /// <summary>A top-right button; <paramref name="slot"/> 0 is in the corner, each next one to its left.</summary>
    static Button CornerButton(RectLayout parent, string caption, int slot, Action onClick)
    {
        // Steps left by one button width plus one margin per slot. With a width of 200 and a
        // margin of 20, slot 0 would sit at -20 and slot 1 at -240, leaving a gap of 20 between
        // them.
        var x = -UiTheme.CornerMargin - slot * (UiTheme.CornerButtonWidth + UiTheme.CornerMargin);
        var layout = UiBuilder.Place(parent, caption + "Button", new Vector2(1f, 0f), new Vector2(UiTheme.CornerButtonWidth, UiTheme.CornerButtonHeight), new Vector2(x, UiTheme.CornerMargin));
        return UiBuilder.Button(layout, caption, UiTheme.CornerFontSize, UiTheme.Secondary, onClick);
    }

    /// <summary>A round-feel touch pad in a bottom corner with its caption; the controls that use it come with their modes.</summary>
    static RectLayout ControlPad(RectLayout parent, string name, string caption, Vector2 corner, Vector2 offset)
    {
        var pad = UiBuilder.Place(parent, name, corner, new Vector2(240, 240), offset);
        UiBuilder.Image(pad, UiTheme.Secondary.WithAlpha(0.55f));
        UiBuilder.Text(UiBuilder.Fill(pad, "Caption"), caption, UiTheme.CornerFontSize, UiTheme.Text);
        return pad;
    }

    /// <summary>
    /// Puts the HudMarker on the chair itself and gives it the indicator and label to drive, so the
    /// marker follows the chair while its graphics live in the HUD layer.
    /// </summary>
    static void ChairMarker(GameplaySceneObjects s, RectLayout hud, SceneObject chair)
    {
        var indicator = UiBuilder.Place(hud, "ChairMarker", Vector2.Zero, new Vector2(UiTheme.MarkerSize, UiTheme.MarkerSize));
        // Centres the indicator on its position; otherwise the marker would sit beside the point
        // it marks.
        indicator.Pivot = new Vector2(0.5f);
        UiBuilder.Image(indicator, UiTheme.Primary.WithAlpha(0.85f), raycastTarget: false);
        var distance = UiBuilder.Place(indicator, "Distance", new Vector2(0.5f, 1f), new Vector2(160, UiTheme.MarkerLabelSize * 1.4f));
        // Anchored to the indicator's bottom edge with its pivot at its own top edge, the distance
        // label hangs just below the marker.
        distance.Pivot = new Vector2(0.5f, 0f);
        chair.AddComponent<HudMarker>(m =>
        {
            m.system = s.HudSystem;
            m.indicator = indicator;
            m.distanceLabel = UiBuilder.Text(distance, "", UiTheme.MarkerLabelSize, UiTheme.Text);
            // Lifts the marked point 1.6 above the chair's origin. The back of the room's barber
            // chair ends at 1.45, so the marker clears it.
            m.offset = new Vector3(0, 1.6f, 0);
        });
    }

    /// <summary>A burst of gold sparks in front of the user-interface camera.</summary>
    static ParticleSystem Celebration(SceneObject uiCamera)
    {
        var obj = new SceneObject("UiParticles");
        // Without keepWorld the local position and angles set next count from the camera, so the
        // burst stays in its view wherever the camera goes.
        obj.Transform.SetParent(uiCamera.Transform, keepWorld: false);
        obj.Transform.LocalPosition = new Vector3(0, -1.2f, 4f);
        // A quarter turn about X points the object's forward axis straight up.
        obj.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        return obj.AddComponent<ParticleSystem>(p =>
        {
            // A single burst: 0.6 seconds at 160 a second gives about 96 sparks, and the last of
            // them fade out some 2 seconds after the start (0.6 + 1.4).
            p.Looping = false;
            p.Duration = 0.6f;
            p.EmissionRate = 160f;
            p.StartLifetime = 1.4f;
            p.StartSpeed = 4f;
            p.ConeAngle = 35f;
            p.StartSize = 0.08f;
            p.StartColor = UiTheme.Gold;
            p.EndColor = UiTheme.Primary.WithAlpha(0f);
            p.GravityModifier = 0.6f;
        });
    }
}
