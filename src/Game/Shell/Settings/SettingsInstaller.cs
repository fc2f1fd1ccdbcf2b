using Chairside.Game.Menus;
using Chairside.Game.Modules;

namespace Chairside.Game.Shell.Settings;

/// <summary>The settings screen over the main menu: its settings button opens it, and Escape closes it before leaving the menu.</summary>
public sealed class SettingsInstaller : IInstaller
{
    public void Install(SceneContext scene)
    {
        var menu = scene.Get<MainMenuScreen>();
        var view = scene.Add(SettingsScreen.Build(menu.Canvas));
        menu.Settings.Button.OnClick.AddListener(() => view.Root.SceneObject.SetActive(true));
        view.Root.AddComponent<GoAwayAtEscapeKey>();
        menu.Overlays.Add(view.Root.SceneObject);
    }
}
