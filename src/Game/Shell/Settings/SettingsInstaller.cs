using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;

namespace Chairside.Game.Shell.Settings;

/// <summary>The settings screen over the main menu: its settings button opens it, and Escape closes it before leaving the menu.</summary>
public sealed class SettingsInstaller : IInstaller
{
    /// <summary>Above the menu and the pages other modules add beside it, below the loading screen.</summary>
    public const int CanvasOrder = 20;

    public void Install(SceneContext scene)
    {
        var menu = scene.Get<MainMenuScreen>();
        var view = scene.Add(SettingsScreen.Build(WidgetKit.Canvas("SettingsCanvas", CanvasOrder)));
        menu.Settings.Button.OnClick.AddListener(() => view.Root.SceneObject.SetActive(true));
        view.Root.AddComponent<GoAwayAtEscapeKey>();
        menu.Overlays.Add(view.Root.SceneObject);
    }
}
