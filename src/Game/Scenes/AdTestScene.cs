using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;

namespace Chairside.Game.Scenes;

/// <summary>
/// The testers' advertisement scene: a button per kind of advertisement and a way back to the menu, and the game's own
/// ads, which stand in when the mediation has none ready.
/// </summary>
public static class AdTestScene
{
    public static ShiftScene Build() =>
        SceneContext.Build(new AnalyticsInstaller(), new AdTestInstaller(), new InHouseAdsInstaller()).Get<ShiftScene>();
}
