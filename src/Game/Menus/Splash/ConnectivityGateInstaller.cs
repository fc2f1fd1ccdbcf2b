using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;

namespace Chairside.Game.Menus.Splash;

/// <summary>The connectivity gate and, at its child 0, the no-internet panel that it shows over every scene.</summary>
public sealed class ConnectivityGateInstaller : IInstaller
{
    /// <summary>Above every screen of the game, below only the storage notice.</summary>
    const int PanelCanvasOrder = 90;

    public void Install(SceneContext scene)
    {
        var gateObject = new SceneObject("Internet");
        var gate = gateObject.AddComponent<Internet>();
        var canvas = WidgetKit.Canvas("NoInternetPanel", PanelCanvasOrder, active: false);
        canvas.Transform.SetParent(gateObject.Transform, keepWorld: false);
        var panel = WidgetKit.Panel(canvas, "Panel", "No connection", "Chairside goes on as soon as you are back online.",
            new PanelButton("Quit", false, gate.Quit));
        panel.Root.SceneObject.SetActive(true);
        scene.Add(gate);
    }
}
