/*
 * Builds a one-panel scene at install time and keeps no state of its own: presses go straight to
 * the advertisement calls or to one scene-changing component.
 */
using Chairside.Game.Menus.Splash;
using Chairside.Game.Modules;
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Menus;

/// <summary>The testers' advertisement scene: ask for each kind of advertisement, open the scene afresh, or go back.</summary>
public sealed class AdTestInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        // Created before the panel because two of its buttons bind to this instance; sceneName
        // gives the menu button its destination.
        var shift = scene.Add(scene.Managers.AddComponent<ShiftScene>(s => s.sceneName = GameScenes.MainMenu));
        var canvas = WidgetKit.Canvas("AdTestCanvas", 0);
        IntroArt.AddBackdrop(canvas);
        var panel = WidgetKit.Panel(canvas, "AdTestPanel", "Advertisement test", "Each button asks the advertisement service once.",
            new PanelButton("Interstitial", true, AddsCalling.showAds),
            new PanelButton("Rewarded", true, AddsCalling.ShowReward),
            new PanelButton("Open afresh", false, shift.AdsScene),
            new PanelButton("Back to the menu", false, shift.LoadThisScene));
        // No button opens this panel, so it is activated during installation.
        panel.Root.SceneObject.SetActive(true);
    }
}
