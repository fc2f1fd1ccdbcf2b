using Chairside.Game.Menus;
using Chairside.Game.Modules;

namespace Chairside.Game.Services.Ads;

/// <summary>Ties the clearing of the in-house advertisements to the main menu's own object.</summary>
public sealed class MainMenuAdsInstaller : IInstaller
{
    public void Install(SceneContext scene) => scene.Get<MainMenuScreen>().Menu.AddComponent<MainMenuIH>();
}
